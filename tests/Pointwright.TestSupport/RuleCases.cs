using Pointwright.Rules;

namespace Pointwright.TestSupport;

/// <summary>The hands that tell each rule choice apart, under each choice.</summary>
public static class RuleCases
{
    private static readonly HandRules s_default = HandRules.Default;

    // Riichi, pinfu and two dora: 4 han 30 fu, a mangan only where kiriage pays one.
    private const string Kiriage = "234m567p345s6678s9s";
    private const string KiriageWords = "riichi seat=S dora=1m2m";
    private const string KiriageOptions = "--riichi --seat S --dora 1m2m";
    private const string KiriageWizard = "ANSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU OTHER RYANMEN RON";

    // Riichi, ippatsu, pinfu, tanyao, ryanpeikou, chinitsu and two dora: 15 han, no yakuman among them.
    private const string Kazoe = "22334455m66778m8m";
    private const string KazoeWords = "riichi ippatsu seat=S dora=1m";
    private const string KazoeOptions = "--riichi --ippatsu --seat S --dora 1m";

    // The dealer's ron in the East round with two chi, a concealed 999m and a pair of East, houtei
    // its one yaku: 20 + 8 + the pair's 4 (32, 40 fu) or 2 (30, 30 fu).
    private const string DoubleWind = "999m11z45s6s [234p] [789s]";
    private const string DoubleWindWizard = "ANKO_YAO ANSHUNTSU MINSHUNTSU MINSHUNTSU RENFONPAI RYANMEN RON";

    // Thirteen-sided kokushi: a double yakuman where the rules have the double forms.
    private const string Kokushi = "19m19p19s1234567z1m";

    // Tanyao alone in an open hand: 1 han 30 fu, or no hand where tanyao needs a closed one.
    private const string OpenTanyao = "234m22s45s6s [567p] [678m]";

    public static IReadOnlyList<RuleCase> All { get; } =
    [
        new("kiriage marked", s_default, Kiriage, KiriageWords, KiriageOptions, "4", "3", KiriageWizard, 7700),
        new("kiriage paid", s_default with { KiriageMangan = true }, Kiriage, KiriageWords, KiriageOptions + " --kiriage", "4", "3", KiriageWizard, 8000),
        new("kiriage paid, dealer", s_default with { KiriageMangan = true }, Kiriage, "riichi dora=1m2m", "--riichi --dora 1m2m --kiriage", "4", "3", KiriageWizard, 12000, Dealer: true),
        new("kazoe yakuman", s_default, Kazoe, KazoeWords, KazoeOptions, "15", "", "", 32000),
        new("kazoe as sanbaiman", s_default with { KazoeYakuman = false }, Kazoe, KazoeWords, KazoeOptions + " --no-kazoe", "15", "", "", 24000),
        new("double wind pair 4", s_default, DoubleWind, "last-tile", "--last-tile", "1", "4", DoubleWindWizard, 2000, Dealer: true),
        new("double wind pair 2", s_default with { DoubleWindPairFu = 2 }, DoubleWind, "last-tile", "--last-tile --double-wind-pair-2", "1", "3", DoubleWindWizard, 1500, Dealer: true),
        new("double yakuman", s_default, Kokushi, "seat=S", "--seat S", "", "", "", 64000),
        new("single yakuman", s_default with { DoubleYakuman = false }, Kokushi, "seat=S", "--seat S --no-double-yakuman", "", "", "", 32000),
        new("open tanyao", s_default, OpenTanyao, "seat=S", "--seat S", "1", "3", "", 1000),
        new("closed tanyao only", s_default with { OpenTanyao = false }, OpenTanyao, "seat=S", "--seat S --no-open-tanyao", "", "", "", 0),
    ];
}
