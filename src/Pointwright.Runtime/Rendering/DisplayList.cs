namespace Pointwright.Runtime.Rendering;

/// <summary>The flat list of what a frame draws, back to front.</summary>
public sealed class DisplayList
{
    private readonly List<DrawCommand> _commands = [];

    public IReadOnlyList<DrawCommand> Commands => _commands;

    public int Count => _commands.Count;

    public float ScreenWidth { get; internal set; }

    public float ScreenHeight { get; internal set; }

    internal void Clear() => _commands.Clear();

    internal void Add(in DrawCommand command) => _commands.Add(command);

    /// <summary>The text runs drawn, in order.</summary>
    public IEnumerable<DrawCommand> Texts => _commands.Where(static c => c.Kind == ShapeKind.Text && !string.IsNullOrEmpty(c.Text));

    /// <summary>Whether the text is drawn (exactly) somewhere inside the rectangle.</summary>
    public bool HasTextIn(string text, RectF area) => Texts.Any(c => c.Text == text && area.Contains(c.Box.CenterX, c.Box.CenterY));
}
