using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Decides what of the window to draw, given the frame's display list and the one last drawn:
/// nothing when they are the same, only the rectangles where they differ when the back buffer
/// still holds the last frame, else everything. With software rendering a tap's ring then costs
/// the pixels of its key, not of the whole window.
/// </summary>
internal sealed class RedrawPlanner
{
    /// <summary>Damage rectangles this close together are drawn as one.</summary>
    private const float MergeGap = 16f;

    /// <summary>Past this many rectangles, or this share of the window, one whole redraw is cheaper.</summary>
    private const int MaxRegions = 6;

    private const float WholeShare = 0.6f;

    /// <summary>How many commands ahead a run that came or went is looked for (an effect draws a few).</summary>
    private const int LookAhead = 16;

    private readonly List<DrawCommand> _drawn = [];
    private readonly List<RectF> _drawnBounds = [];
    private readonly List<RectF> _regions = [];
    private bool _haveDrawn;

    /// <summary>The rectangles to draw, when <see cref="Plan"/> answers <see cref="Redraw.Regions"/>.</summary>
    public IReadOnlyList<RectF> Regions => _regions;

    /// <summary>
    /// What to draw for <paramref name="commands"/> (with their <paramref name="bounds"/>) on a
    /// window of <paramref name="screen"/>; <paramref name="whole"/> asks for everything (a new
    /// size, an exposed window); <paramref name="kept"/> says the back buffer holds the last frame;
    /// <paramref name="also"/> are rectangles to draw whatever the lists say.
    /// </summary>
    public Redraw Plan(IReadOnlyList<DrawCommand> commands, IReadOnlyList<RectF> bounds, RectF screen, bool whole, bool kept, IReadOnlyList<RectF>? also = null)
    {
        _regions.Clear();
        if (!_haveDrawn || whole)
        {
            return Redraw.Whole;
        }

        Collect(commands, bounds);
        for (var i = 0; also is not null && i < also.Count; i++)
        {
            _regions.Add(also[i]);
        }

        _regions.RemoveAll(RectMath.IsEmpty);
        if (_regions.Count == 0)
        {
            return Redraw.Nothing;
        }

        if (!kept)
        {
            return Redraw.Whole;
        }

        Merge(screen);
        var area = 0f;
        for (var i = 0; i < _regions.Count; i++)
        {
            area += RectMath.Area(_regions[i]);
        }

        return _regions.Count > MaxRegions || area > WholeShare * screen.Width * screen.Height ? Redraw.Whole : Redraw.Regions;
    }

    /// <summary>Remembers what is now on screen.</summary>
    public void Drawn(IReadOnlyList<DrawCommand> commands, IReadOnlyList<RectF> bounds)
    {
        _haveDrawn = true;
        _drawn.Clear();
        _drawn.AddRange(commands);
        _drawnBounds.Clear();
        _drawnBounds.AddRange(bounds);
    }

    /// <summary>
    /// Pairs the old list with the new one in order, command for equal command, and takes the
    /// bounds of every command left unpaired as a region: what was drawn and went, and what is
    /// drawn new. A run of commands that came or went (an effect that starts or ends) is found by
    /// looking a little ahead in either list; past that, two commands that differ are one change.
    /// The paired commands keep their order by construction, so the rest of the picture is as it was.
    /// </summary>
    private void Collect(IReadOnlyList<DrawCommand> commands, IReadOnlyList<RectF> bounds)
    {
        int i = 0, j = 0;
        while (i < _drawn.Count && j < commands.Count)
        {
            if (_drawn[i] == commands[j])
            {
                i++;
                j++;
                continue;
            }

            var skipped = false;
            for (var d = 1; d <= LookAhead && !skipped; d++)
            {
                if (j + d < commands.Count && _drawn[i] == commands[j + d])
                {
                    AddRange(bounds, j, j + d);
                    j += d;
                    skipped = true;
                }
                else if (i + d < _drawn.Count && _drawn[i + d] == commands[j])
                {
                    AddRange(_drawnBounds, i, i + d);
                    i += d;
                    skipped = true;
                }
            }

            if (!skipped)
            {
                _regions.Add(_drawnBounds[i++]);
                _regions.Add(bounds[j++]);
            }
        }

        AddRange(_drawnBounds, i, _drawn.Count);
        AddRange(bounds, j, commands.Count);
        _regions.RemoveAll(RectMath.IsEmpty);
    }

    private void AddRange(IReadOnlyList<RectF> bounds, int from, int to)
    {
        for (var k = from; k < to; k++)
        {
            _regions.Add(bounds[k]);
        }
    }

    private void Merge(RectF screen)
    {
        for (var i = 0; i < _regions.Count; i++)
        {
            _regions[i] = RectF.Intersect(screen, _regions[i]);
        }

        _regions.RemoveAll(RectMath.IsEmpty);
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var i = 0; i < _regions.Count && !merged; i++)
            {
                for (var j = i + 1; j < _regions.Count; j++)
                {
                    if (RectMath.Overlap(_regions[i], _regions[j], MergeGap))
                    {
                        _regions[i] = RectMath.Union(_regions[i], _regions[j]);
                        _regions.RemoveAt(j);
                        merged = true;
                        break;
                    }
                }
            }
        }
    }
}

