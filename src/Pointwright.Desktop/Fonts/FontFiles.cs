namespace Pointwright.Desktop.Fonts;

/// <summary>The font files the program draws with: a regular face and, where one is installed, a bold one.</summary>
internal sealed record FontFiles(string Regular, string? Bold);
