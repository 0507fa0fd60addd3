using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pointwright.Runtime;

public sealed partial class Scene
{
    private readonly Dictionary<Type, FieldInfo[]> _referenceFields = [];

    /// <summary>
    /// Deep-copies a template subtree under <paramref name="parent"/> (a root when null). Component
    /// fields that point at objects, components or rectangles inside the template point at their
    /// copies afterwards, directly or from arrays and lists, which the copy gets its own of; references
    /// to anything outside stay as they were. The copy keeps the template's local placement.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Behaviour>();
        var root = CopyTree(template, parent, map, copies);
        foreach (var c in copies)
        {
            Remap(c, map);
        }

        foreach (var c in copies)
        {
            Register(c);
        }

        return root;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent, Dictionary<object, object> map, List<Behaviour> copies)
    {
        var copy = CreateObject(source.Name, parent);
        copy.Tag = source.Tag;
        copy.SetActive(source.ActiveSelf);
        copy.Rect.CopyFrom(source.Rect);
        map[source] = copy;
        map[source.Rect] = copy.Rect;
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            var clone = c.CloneShallow();
            clone.Attach(copy);
            clone.Awoken = false;
            clone.Started = false;
            clone.IsDestroyed = false;
            copy.AttachComponentUnregistered(clone);
            map[c] = clone;
            copies.Add(clone);
        }

        foreach (var child in source.Children)
        {
            if (!child.IsDestroyed)
            {
                CopyTree(child, copy, map, copies);
            }
        }

        return copy;
    }

    private void Remap(Behaviour component, Dictionary<object, object> map)
    {
        foreach (var field in CopiedFieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null)
            {
                continue;
            }

            var replacement =
                map.TryGetValue(value, out var mapped) ? mapped :
                value is Array array ? CopyArray(array, map) :
                IsList(value.GetType()) ? CopyList((IList)value, map) :
                value;
            if (!ReferenceEquals(replacement, value))
            {
                field.SetValue(component, replacement);
            }
        }
    }

    /// <summary>A copy of the array, with items inside the template replaced by their copies.</summary>
    private static Array CopyArray(Array array, Dictionary<object, object> map)
    {
        var copy = (Array)array.Clone();
        if (array.Rank == 1 && !array.GetType().GetElementType()!.IsValueType) // every array type has an element type
        {
            for (var i = 0; i < copy.Length; i++)
            {
                if (copy.GetValue(i) is { } item && map.TryGetValue(item, out var mapped))
                {
                    copy.SetValue(mapped, i);
                }
            }
        }

        return copy;
    }

    /// <summary>A copy of the list, with items inside the template replaced by their copies.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Only List<T> reaches here, and a List<T> held in a field keeps its constructors.")]
    private static IList CopyList(IList list, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType(), list.Count)!; // List<T>(int capacity) always exists
        foreach (var item in list)
        {
            copy.Add(item is not null && map.TryGetValue(item, out var mapped) ? mapped : item);
        }

        return copy;
    }

    /// <summary>The fields that a copy must not share with its template: scene references, arrays and lists.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Fields the trimmer drops are never read or written, so a copy need not carry them.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "As above, for the base types' fields.")]
    private FieldInfo[] CopiedFieldsOf(Type type)
    {
        if (_referenceFields.TryGetValue(type, out var cached))
        {
            return cached;
        }

        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var ft = f.FieldType;
                if (IsSceneReference(ft) || ft.IsArray || IsList(ft))
                {
                    fields.Add(f);
                }
            }
        }

        var result = fields.ToArray();
        _referenceFields[type] = result;
        return result;
    }

    private static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    private static bool IsSceneReference(Type t) =>
        typeof(SceneObject).IsAssignableFrom(t) || typeof(Behaviour).IsAssignableFrom(t) ||
        typeof(UiRect).IsAssignableFrom(t) || t.IsInterface || t == typeof(object);
}
