namespace Pointwright.Runtime;

public sealed partial class Scene
{
    /// <summary>The first component of type T on an active object, in hierarchy order; null when there is none.</summary>
    public T? FindFirst<T>()
        where T : class
    {
        foreach (var root in _roots)
        {
            var found = FindFirstIn<T>(root);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every active object with the tag, in hierarchy order.</summary>
    public List<SceneObject> FindWithTag(string tag)
    {
        var result = new List<SceneObject>();
        foreach (var root in _roots)
        {
            CollectTagged(root, tag, result);
        }

        return result;
    }

    /// <summary>
    /// The active object at a slash-separated path from a root ("UICanvases/FigureButtonBlock/7"), or null.
    /// Inactive objects are passed over, so an inactive namesake does not hide an active one.
    /// </summary>
    public SceneObject? FindByPath(string path)
    {
        var parts = path.Split('/');
        foreach (var root in _roots)
        {
            var found = FindActiveAlong(root, parts, 0);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindActiveAlong(SceneObject obj, string[] parts, int depth)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed || obj.Name != parts[depth])
        {
            return null;
        }

        if (depth == parts.Length - 1)
        {
            return obj;
        }

        for (var i = 0; i < obj.Children.Count; i++)
        {
            var found = FindActiveAlong(obj.Children[i], parts, depth + 1);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static T? FindFirstIn<T>(SceneObject obj)
        where T : class
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return null;
        }

        var own = obj.GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (var i = 0; i < obj.Children.Count; i++)
        {
            var found = FindFirstIn<T>(obj.Children[i]);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectTagged(SceneObject obj, string tag, List<SceneObject> result)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        if (obj.Tag == tag)
        {
            result.Add(obj);
        }

        for (var i = 0; i < obj.Children.Count; i++)
        {
            CollectTagged(obj.Children[i], tag, result);
        }
    }
}
