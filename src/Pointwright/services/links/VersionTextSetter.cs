using Pointwright.App.Core;
using Pointwright.App.Core.Texts;

namespace Pointwright.App.Services.Links;

/// <summary>Writes the version label once when the scene starts. The label is set by the scene data.</summary>
public sealed class VersionTextSetter : Behaviour
{
    public Label versionText { get; set; } = null!;

    protected override void Start() => versionText.Text = GameTexts.Instance.Text(TextKey.VersionPrefix) + Scene.Services.App.Version;
}
