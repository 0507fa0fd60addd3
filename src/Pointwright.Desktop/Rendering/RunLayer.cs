namespace Pointwright.Desktop.Rendering;

/// <summary>
/// A picture kept as runs of one colour, row by row: the interface beneath the effects, which is
/// flat colour over most of its pixels (at 2160 x 3840 about 92,000 runs, under 1 MiB, where the
/// pixels take 32 MiB). It gives its pixels back as they are or with one colour blended over
/// them, a run at a time: a translucent layer over a flat key costs one blend and a fill.
/// </summary>
internal sealed unsafe class RunLayer
{
    /// <summary>Each row's runs, left to right; a run ends where the next begins.</summary>
    private Run[][] _rows = [];

    private int[] _counts = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>How many runs the picture holds now.</summary>
    public long Runs
    {
        get
        {
            long runs = 0;
            for (var y = 0; y < Height; y++)
            {
                runs += _counts[y];
            }

            return runs;
        }
    }

    /// <summary>Makes room for a picture of this size, every row one black run; true when the size is new.</summary>
    public bool Resize(int width, int height)
    {
        if (width == Width && height == Height)
        {
            return false;
        }

        var rows = new Run[height][];
        var counts = new int[height];
        for (var y = 0; y < height; y++)
        {
            // Rows already made keep their room: most rows need about as many runs at any size.
            rows[y] = y < _rows.Length ? _rows[y] : new Run[8];
            rows[y][0] = new Run(width, PixelCanvas.Pack(0, 0, 0));
            counts[y] = 1;
        }

        (_rows, _counts, Width, Height) = (rows, counts, width, height);
        return true;
    }

    /// <summary>
    /// Takes pixels <paramref name="from"/> to <paramref name="to"/> of row <paramref name="y"/> from
    /// a row of a canvas (indexed from the row's first pixel), in place of what the row held there.
    /// Rows may be stored side by side, each with a <paramref name="splice"/> of its own.
    /// </summary>
    public void Store(int y, int from, int to, uint* row, Splice splice)
    {
        if (from >= to)
        {
            return;
        }

        var runs = _rows[y];
        var count = _counts[y];
        var first = Find(runs, count, from);
        var n = 0;

        // The runs before, the one reaching into the span cut short at its start.
        for (var i = 0; i < first; i++)
        {
            splice.Add(ref n, runs[i].End, runs[i].Colour);
        }

        if (Start(runs, first) < from)
        {
            splice.Add(ref n, from, runs[first].Colour);
        }

        for (var x = from; x < to;)
        {
            var colour = row[x];
            var length = new ReadOnlySpan<uint>(row + x, to - x).IndexOfAnyExcept(colour);
            x = length < 0 ? to : x + length;
            splice.Add(ref n, x, colour);
        }

        // The run reaching past the span from its end on, and the runs after.
        for (var i = Find(runs, count, to - 1); i < count; i++)
        {
            if (runs[i].End > to)
            {
                splice.Add(ref n, runs[i].End, runs[i].Colour);
            }
        }

        if (runs.Length < n)
        {
            runs = _rows[y] = new Run[Math.Max(n, runs.Length * 2)];
        }

        splice.Runs.AsSpan(0, n).CopyTo(runs);
        _counts[y] = n;
    }

    /// <summary>Writes pixels <paramref name="from"/> to <paramref name="to"/> of row <paramref name="y"/> into a canvas row.</summary>
    public void Fill(int y, int from, int to, uint* row)
    {
        var runs = _rows[y];
        for (var i = Find(runs, _counts[y], from); from < to; i++)
        {
            var end = Math.Min(runs[i].End, to);
            PixelMath.Fill(row + from, end - from, runs[i].Colour);
            from = end;
        }
    }

    /// <summary>Writes pixels <paramref name="from"/> to <paramref name="to"/> of row <paramref name="y"/> into a canvas row with a colour blended over them, one blend a run.</summary>
    public void Blend(int y, int from, int to, uint* row, in SpanBlend blend)
    {
        var runs = _rows[y];
        for (var i = Find(runs, _counts[y], from); from < to; i++)
        {
            var end = Math.Min(runs[i].End, to);
            PixelMath.Fill(row + from, end - from, blend.Over(runs[i].Colour));
            from = end;
        }
    }

    /// <summary>The run that holds pixel <paramref name="x"/>: the first that ends past it.</summary>
    private static int Find(Run[] runs, int count, int x)
    {
        int low = 0, high = count - 1;
        while (low < high)
        {
            var mid = (low + high) >> 1;
            if (runs[mid].End > x)
            {
                high = mid;
            }
            else
            {
                low = mid + 1;
            }
        }

        return low;
    }

    private static int Start(Run[] runs, int i) => i == 0 ? 0 : runs[i - 1].End;

    internal readonly record struct Run(int End, uint Colour);

    /// <summary>Room to make a row anew in while it is stored.</summary>
    internal sealed class Splice
    {
        private Run[] _runs = new Run[64];

        public Run[] Runs => _runs;

        /// <summary>Adds a run to the row being made, joined to the last when it has the same colour.</summary>
        public void Add(ref int n, int end, uint colour)
        {
            if (n > 0 && _runs[n - 1].Colour == colour)
            {
                _runs[n - 1] = new Run(end, colour);
                return;
            }

            if (n == _runs.Length)
            {
                Array.Resize(ref _runs, n * 2);
            }

            _runs[n++] = new Run(end, colour);
        }
    }
}
