namespace Pointwright.Runtime;

/// <summary>
/// A component with fields that point at scene objects, components or rectangles, or that owns
/// arrays or lists. <see cref="Scene.Instantiate"/> copies components field for field, so a copy
/// would share all of these with its template; it calls this on the copy to set them right.
/// </summary>
/// <remarks>
/// Written per component type rather than found by reflection: an ahead-of-time build trims away
/// the field lists that a reflective walk reads, and the copy then silently keeps pointing at its
/// template.
/// </remarks>
public interface ISceneReferences
{
    /// <summary>
    /// Points each reference field at its copy (<see cref="CopyMap.Of{T}(T)"/>), and gives the
    /// component arrays and lists of its own (<see cref="CopyMap.AllOf{T}(T[])"/> for references,
    /// a plain copy for values).
    /// </summary>
    void RemapReferences(CopyMap copies);
}
