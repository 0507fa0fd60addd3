using HandScoring;

namespace TileHand;

/// <summary>
/// The rules in force: those of the settings, unless the player chose otherwise on the rules
/// panel, whose choices are kept in the key-value store, read when the scene starts and written
/// in the frame after they change. A stored text that is no choice is passed over.
/// </summary>
public sealed class HandRulesPrefs : Behaviour
{
    public const string OpenTanyaoKey = "RuleOpenTanyao";
    public const string DoubleYakumanKey = "RuleDoubleYakuman";
    public const string KazoeYakumanKey = "RuleKazoeYakuman";
    public const string KiriageManganKey = "RuleKiriageMangan";
    public const string DoubleWindPairFuKey = "RuleDoubleWindPairFu";

    private HandRules _stored = HandRules.Default;

    /// <summary>The rules a settings file (or the built-in defaults) set.</summary>
    public static HandRules FromConfig(GameConfig config) => new()
    {
        OpenTanyao = config.OpenTanyao,
        DoubleYakuman = config.DoubleYakuman,
        KazoeYakuman = config.KazoeYakuman,
        KiriageMangan = config.KiriageMangan,
        DoubleWindPairFu = config.DoubleWindPairFu == 2 ? 2 : 4,
    };

    protected override void Start()
    {
        var store = Scene.Services.Store;
        var rules = FromConfig(GameConfig.Instance);
        rules = rules with
        {
            OpenTanyao = Switch(store.GetString(OpenTanyaoKey, "")) ?? rules.OpenTanyao,
            DoubleYakuman = Switch(store.GetString(DoubleYakumanKey, "")) ?? rules.DoubleYakuman,
            KazoeYakuman = Switch(store.GetString(KazoeYakumanKey, "")) ?? rules.KazoeYakuman,
            KiriageMangan = Switch(store.GetString(KiriageManganKey, "")) ?? rules.KiriageMangan,
            DoubleWindPairFu = store.GetString(DoubleWindPairFuKey, "") switch
            {
                "2" => 2,
                "4" => 4,
                _ => rules.DoubleWindPairFu,
            },
        };
        HandRulesManager.Instance.Rules = _stored = rules;
    }

    protected override void Update()
    {
        var rules = HandRulesManager.Instance.Rules;
        if (rules == _stored)
        {
            return;
        }

        var store = Scene.Services.Store;
        Save(store, OpenTanyaoKey, rules.OpenTanyao != _stored.OpenTanyao, OnOff(rules.OpenTanyao));
        Save(store, DoubleYakumanKey, rules.DoubleYakuman != _stored.DoubleYakuman, OnOff(rules.DoubleYakuman));
        Save(store, KazoeYakumanKey, rules.KazoeYakuman != _stored.KazoeYakuman, OnOff(rules.KazoeYakuman));
        Save(store, KiriageManganKey, rules.KiriageMangan != _stored.KiriageMangan, OnOff(rules.KiriageMangan));
        Save(store, DoubleWindPairFuKey, rules.DoubleWindPairFu != _stored.DoubleWindPairFu, rules.DoubleWindPairFu == 2 ? "2" : "4");
        store.Flush();
        _stored = rules;
    }

    // Only the choice the player changed is written: another copy's choice of another rule stays.
    private static void Save(IKeyValueStore store, string key, bool changed, string value)
    {
        if (changed)
        {
            store.Change(key, _ => value);
        }
    }

    private static string OnOff(bool on) => on ? "on" : "off";

    private static bool? Switch(string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => null,
    };
}
