namespace Pointwright.Runtime;

public sealed partial class Scene
{
    /// <summary>
    /// Deep-copies a template subtree under <paramref name="parent"/> (a root when null). Each
    /// component is copied field for field; one that implements <see cref="ISceneReferences"/> then
    /// points its fields into the template at their copies, and takes arrays and lists of its own.
    /// References to anything outside the template stay as they were. The copy keeps the
    /// template's local placement.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent)
    {
        var map = new CopyMap();
        var copies = new List<Behaviour>();
        var root = CopyTree(template, parent, map, copies);
        foreach (var c in copies)
        {
            if (c is ISceneReferences references)
            {
                references.RemapReferences(map);
            }
        }

        foreach (var c in copies)
        {
            Register(c);
        }

        return root;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent, CopyMap map, List<Behaviour> copies)
    {
        var copy = CreateObject(source.Name, parent);
        copy.Tag = source.Tag;
        copy.SetActive(source.ActiveSelf);
        copy.Rect.CopyFrom(source.Rect);
        map.Add(source, copy);
        map.Add(source.Rect, copy.Rect);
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
            map.Add(c, clone);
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
}
