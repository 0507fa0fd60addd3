using Pointwright.App.Core;
using Pointwright.Rules;

namespace Pointwright.App.Tiles;

/// <summary>
/// The rules in force for hands scored from their tiles: the settings file's (or the built-in
/// defaults) until the player changes one on the rules panel, which is then kept in the store.
/// </summary>
public sealed class HandRulesManager : SceneSingleton<HandRulesManager>
{
    public HandRules Rules { get; set; } = HandRules.Default;
}
