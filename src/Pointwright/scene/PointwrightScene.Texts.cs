using Pointwright.App.Core.Texts;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    private static void BuildLanguage(SceneParts parts, Func<string, string?> environment) =>
        parts.System.AddComponent<GameLanguageSetter>().environment = environment;

    // A label whose text never changes is written when the scene starts, once its language is chosen.
    private static void FixedText(SceneParts parts, Label label, TextKey text)
    {
        var setter = parts.System.AddComponent<FixedTextSetter>();
        setter.label = label;
        setter.text = text;
    }
}
