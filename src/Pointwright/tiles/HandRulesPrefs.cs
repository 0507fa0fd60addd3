using Pointwright.App.Core;
using Pointwright.Rules;

namespace Pointwright.App.Tiles;

/// <summary>
/// The rules in force: those of the settings, unless the player chose otherwise on the rules
/// panel, whose choices are kept in the key-value store, read when the scene starts and written
/// in the frame after they change; a choice another copy saved is taken in when this window comes
/// back to the front. A stored text that is no choice is passed over.
/// </summary>
public sealed class HandRulesPrefs : Behaviour
{
    public const string OpenTanyaoKey = "RuleOpenTanyao";
    public const string DoubleYakumanKey = "RuleDoubleYakuman";
    public const string KazoeYakumanKey = "RuleKazoeYakuman";
    public const string KiriageManganKey = "RuleKiriageMangan";
    public const string DoubleWindPairFuKey = "RuleDoubleWindPairFu";

    /// <summary>The rules a settings file (or the built-in defaults) set.</summary>
    public static HandRules FromConfig(GameConfig config) => new()
    {
        OpenTanyao = config.OpenTanyao,
        DoubleYakuman = config.DoubleYakuman,
        KazoeYakuman = config.KazoeYakuman,
        KiriageMangan = config.KiriageMangan,
        DoubleWindPairFu = config.DoubleWindPairFu == 2 ? 2 : 4,
    };

    private static readonly string[] s_keys = [OpenTanyaoKey, DoubleYakumanKey, KazoeYakumanKey, KiriageManganKey, DoubleWindPairFuKey];

    private readonly string[] _readTexts = new string[s_keys.Length];
    private HandRules _stored = HandRules.Default;

    // Before the panel and the screen that read the rules, so that a choice another copy saved
    // shows in the frame that takes it in.
    protected override void Awake() => UpdateOrder = -1;

    protected override void Start() => HandRulesManager.Instance.Rules = _stored = Read(Scene.Services.Store);

    protected override void Update()
    {
        var store = Scene.Services.Store;
        var rules = HandRulesManager.Instance.Rules;
        if (rules != _stored)
        {
            Save(store, OpenTanyaoKey, rules.OpenTanyao != _stored.OpenTanyao, OnOff(rules.OpenTanyao));
            Save(store, DoubleYakumanKey, rules.DoubleYakuman != _stored.DoubleYakuman, OnOff(rules.DoubleYakuman));
            Save(store, KazoeYakumanKey, rules.KazoeYakuman != _stored.KazoeYakuman, OnOff(rules.KazoeYakuman));
            Save(store, KiriageManganKey, rules.KiriageMangan != _stored.KiriageMangan, OnOff(rules.KiriageMangan));
            Save(store, DoubleWindPairFuKey, rules.DoubleWindPairFu != _stored.DoubleWindPairFu, rules.DoubleWindPairFu == 2 ? "2" : "4");
            store.Flush();
            _stored = rules;
        }

        // Another copy's choice comes in with the store's reload when this window comes back to
        // the front (the table's counters ask for it) or with this copy's own save; the rules are read again only when a stored text changed.
        for (var i = 0; i < s_keys.Length; i++)
        {
            if (!string.Equals(store.GetString(s_keys[i], ""), _readTexts[i], StringComparison.Ordinal))
            {
                HandRulesManager.Instance.Rules = _stored = Read(store);
                break;
            }
        }
    }

    /// <summary>The rules of the settings with the stored choices over them; remembers the texts read.</summary>
    private HandRules Read(IKeyValueStore store)
    {
        for (var i = 0; i < s_keys.Length; i++)
        {
            _readTexts[i] = store.GetString(s_keys[i], "");
        }

        var rules = FromConfig(GameConfig.Instance);
        return rules with
        {
            OpenTanyao = Switch(_readTexts[0]) ?? rules.OpenTanyao,
            DoubleYakuman = Switch(_readTexts[1]) ?? rules.DoubleYakuman,
            KazoeYakuman = Switch(_readTexts[2]) ?? rules.KazoeYakuman,
            KiriageMangan = Switch(_readTexts[3]) ?? rules.KiriageMangan,
            DoubleWindPairFu = _readTexts[4] switch
            {
                "2" => 2,
                "4" => 4,
                _ => rules.DoubleWindPairFu,
            },
        };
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
