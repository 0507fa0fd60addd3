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

    private readonly List<DrawCommand> _drawn = [];
    private readonly List<RectF> _drawnBounds = [];
    private readonly Dictionary<DrawCommand, int> _counts = [];
    private readonly List<DrawCommand> _keptOld = [];
    private readonly List<DrawCommand> _keptNew = [];
    private readonly List<RectF> _regions = [];
    private bool _haveDrawn;

    /// <summary>The rectangles to draw, when <see cref="Plan"/> answers <see cref="Redraw.Regions"/>.</summary>
    public IReadOnlyList<RectF> Regions => _regions;

    /// <summary>
    /// What to draw for <paramref name="commands"/> (with their <paramref name="bounds"/>) on a
    /// window of <paramref name="screen"/>; <paramref name="whole"/> asks for everything (a new
    /// size, an exposed window); <paramref name="kept"/> says the back buffer holds the last frame.
    /// </summary>
    public Redraw Plan(IReadOnlyList<DrawCommand> commands, IReadOnlyList<RectF> bounds, RectF screen, bool whole, bool kept)
    {
        _regions.Clear();
        if (!_haveDrawn || whole)
        {
            return Redraw.Whole;
        }

        Collect(commands, bounds);
        if (!SameOrderOfTheRest())
        {
            return Redraw.Whole;
        }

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

    /// <summary>The bounds of commands only in the old list or only in the new one, as regions; the rest, in order, into the kept lists.</summary>
    private void Collect(IReadOnlyList<DrawCommand> commands, IReadOnlyList<RectF> bounds)
    {
        _keptOld.Clear();
        _keptNew.Clear();
        Count(commands);
        for (var j = 0; j < _drawn.Count; j++)
        {
            if (Take(_drawn[j]))
            {
                _keptOld.Add(_drawn[j]);
            }
            else
            {
                _regions.Add(_drawnBounds[j]);
            }
        }

        Count(_drawn);
        for (var i = 0; i < commands.Count; i++)
        {
            if (Take(commands[i]))
            {
                _keptNew.Add(commands[i]);
            }
            else
            {
                _regions.Add(bounds[i]);
            }
        }

        _regions.RemoveAll(RectMath.IsEmpty);
    }

    private void Count(IReadOnlyList<DrawCommand> commands)
    {
        _counts.Clear();
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            _counts[c] = _counts.GetValueOrDefault(c) + 1;
        }
    }

    private bool Take(in DrawCommand c)
    {
        if (_counts.TryGetValue(c, out var n) && n > 0)
        {
            _counts[c] = n - 1;
            return true;
        }

        return false;
    }

    /// <summary>What both frames draw must be drawn in the same order, or overlaps may have changed anywhere.</summary>
    private bool SameOrderOfTheRest()
    {
        if (_keptOld.Count != _keptNew.Count)
        {
            return false;
        }

        for (var i = 0; i < _keptOld.Count; i++)
        {
            if (_keptOld[i] != _keptNew[i])
            {
                return false;
            }
        }

        return true;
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

