namespace Pointwright.App.Layout.Util;

/// <summary>Slash-separated paths of scene objects, root first.</summary>
public static class HierarchyPathGetter
{
    /// <summary>The object's name preceded by its ancestors' names ("UICanvases/FigureButtonBlock/7"); a root's bare name.</summary>
    public static string GetPath(SceneObject obj)
    {
        var path = obj.Name;
        for (var p = obj.Parent; p is not null; p = p.Parent)
        {
            path = p.Name + "/" + path;
        }

        return path;
    }
}
