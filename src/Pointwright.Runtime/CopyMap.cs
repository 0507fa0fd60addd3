namespace Pointwright.Runtime;

/// <summary>The objects, components and rectangles of a template being copied, each with its copy.</summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    internal CopyMap()
    {
    }

    /// <summary>The copy of a part of the template; a reference to anything outside it (or null) as it is.</summary>
    public T Of<T>(T reference)
        where T : class? =>
        reference is not null && _copies.TryGetValue(reference, out var copy) ? (T)copy : reference;

    /// <summary>A new array with each item that lies in the template replaced by its copy.</summary>
    public T[] AllOf<T>(T[] items)
        where T : class?
    {
        var copy = new T[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            copy[i] = Of(items[i]);
        }

        return copy;
    }

    /// <summary>A new list with each item that lies in the template replaced by its copy.</summary>
    public List<T> AllOf<T>(List<T> items)
        where T : class?
    {
        var copy = new List<T>(items.Count);
        foreach (var item in items)
        {
            copy.Add(Of(item));
        }

        return copy;
    }

    internal void Add(object original, object copy) => _copies[original] = copy;
}
