namespace Pointwright.Desktop.Rendering;

/// <summary>What a frame draws: nothing new, some rectangles, or the whole window.</summary>
internal enum Redraw
{
    Nothing,
    Regions,
    Whole,
}
