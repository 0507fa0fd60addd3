namespace Pointwright.Tests.Effects;

internal static class SceneObjectExtensions
{
    /// <summary>Every component of type T on the object and below it, hidden objects included.</summary>
    public static List<T> GetComponentsBelow<T>(this SceneObject obj)
        where T : class
    {
        var found = new List<T>();
        Collect(obj, found);
        return found;
    }

    private static void Collect<T>(SceneObject obj, List<T> found)
        where T : class
    {
        found.AddRange(obj.Components.OfType<T>());
        foreach (var child in obj.Children)
        {
            Collect(child, found);
        }
    }
}
