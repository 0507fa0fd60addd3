using System.Collections;
using System.Reflection;

namespace Pointwright.Runtime;

public sealed partial class Scene
{
    private readonly Dictionary<Type, FieldInfo[]> _referenceFields = [];

    /// <summary>
    /// Deep-copies a template subtree under <paramref name="parent"/> (a root when null). Component
    /// fields that point at objects, components or rectangles inside the template point at their
    /// copies afterwards; references to anything outside stay as they were. The copy keeps the
    /// template's local placement.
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
        foreach (var field in ReferenceFieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null)
            {
                continue;
            }

            if (map.TryGetValue(value, out var replacement))
            {
                field.SetValue(component, replacement);
            }
            else if (value is Array array && array.GetType().GetElementType() is { IsValueType: false } elementType)
            {
                var copy = Array.CreateInstance(elementType, array.Length);
                for (var i = 0; i < array.Length; i++)
                {
                    var item = array.GetValue(i);
                    copy.SetValue(item is not null && map.TryGetValue(item, out var r) ? r : item, i);
                }

                field.SetValue(component, copy);
            }
            else if (value is IList list && value.GetType().IsGenericType && IsSceneReference(value.GetType().GetGenericArguments()[0]))
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!; // List<T> has a public parameterless constructor.
                foreach (var item in list)
                {
                    copy.Add(item is not null && map.TryGetValue(item, out var r) ? r : item);
                }

                field.SetValue(component, copy);
            }
        }
    }

    private FieldInfo[] ReferenceFieldsOf(Type type)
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
                if (IsSceneReference(ft) || (ft.IsArray && IsSceneReference(ft.GetElementType()!)) ||
                    (ft.IsGenericType && typeof(IList).IsAssignableFrom(ft) && IsSceneReference(ft.GetGenericArguments()[0])))
                {
                    fields.Add(f);
                }
            }
        }

        var result = fields.ToArray();
        _referenceFields[type] = result;
        return result;
    }

    private static bool IsSceneReference(Type t) =>
        typeof(SceneObject).IsAssignableFrom(t) || typeof(Behaviour).IsAssignableFrom(t) ||
        typeof(UiRect).IsAssignableFrom(t) || t.IsInterface || t == typeof(object);
}
