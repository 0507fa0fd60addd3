namespace Pointwright.App.Scene.Art;

/// <summary>Every fixed picture of the app in one list, and the characters their glyph shapes print (for a font atlas).</summary>
public static class ArtCatalog
{
    /// <summary>All fixed pictures: the tile pictures, each tile alone, icons, link icons, effects and the backdrop (not the key faces, which are made per colour).</summary>
    public static IReadOnlyList<Sprite> All { get; } = TileArt.InSlotOrder
        .Concat(TileFaces.All)
        .Concat([IconArt.FuInputChange, IconArt.SettingsExpand, IconArt.Gear])
        .Concat([LinkIconArt.Demo, LinkIconArt.HowTo, LinkIconArt.BugReport, LinkIconArt.Share, LinkIconArt.KestruneApp, LinkIconArt.VantorelApp])
        .Concat([EffectArt.Ring, EffectArt.InnerCircle, EffectArt.OuterCircle, EffectArt.DeleteAll, BackdropArt.KeypadBackdrop])
        .ToArray()
        .AsReadOnly();

    /// <summary>The distinct characters printed by the pictures' glyph shapes, in code-unit order.</summary>
    public static string Characters { get; } = new string(All
        .SelectMany(s => s.Shapes)
        .Where(s => s.Kind == ShapeKind.Text)
        .Select(s => s.Text)
        .OfType<string>()
        .SelectMany(t => t)
        .Distinct()
        .Order()
        .ToArray());
}
