using Pointwright.Rules.Points;

namespace Pointwright.Rules.Game;

/// <summary>
/// What a winning hand is worth as the table says it: han and fu (the fu may be left out from a
/// mangan's 5 han on), or a count of yakuman.
/// </summary>
/// <param name="Han">The han, dora included; 0 for a yakuman.</param>
/// <param name="Fu">The fu, rounded up; 0 where it was not given.</param>
/// <param name="Yakuman">How many yakuman the hand pays; 0 for a hand counted by han.</param>
public readonly record struct HandValue(int Han, int Fu, int Yakuman)
{
    /// <summary>The most yakuman one hand is taken to pay.</summary>
    public const int MaxYakuman = 8;

    /// <summary>The most han a hand is taken to count.</summary>
    public const int MaxHan = 99;

    /// <summary>A hand counted by han and fu.</summary>
    public static HandValue Of(int han, int fu = 0) => new(han, fu, 0);

    /// <summary>A hand of one yakuman or more.</summary>
    public static HandValue OfYakuman(int count = 1) => new(0, 0, count);

    /// <summary>Whether the hand is a yakuman (the only hand that pao applies to).</summary>
    public bool IsYakuman => Yakuman > 0;

    /// <summary>What the hand pays under the rules: the calculator's own amounts for the same han and fu.</summary>
    public HandPoints Points(ParentOrChild winner, HandRules rules) =>
        IsYakuman ? HandPoints.OfYakuman(Yakuman, winner) : HandPoints.Of(Han, Fu, winner, rules);

    /// <summary>Why no hand of this value is won this way, or null when one can be.</summary>
    public GameText? Problem(bool tsumo)
    {
        if (Yakuman != 0)
        {
            return Han == 0 && Fu == 0 && Yakuman is >= 1 and <= MaxYakuman ? null : GameProblems.YakumanCount;
        }

        if (Han is < 1 or > MaxHan)
        {
            return GameProblems.HanRange;
        }

        // The fu is rounded up to tens, but for seven pairs' 25; from 5 han on it may be left out.
        var shaped = Fu == 25 || (Fu is >= 20 and <= 140 && Fu % 10 == 0);
        if (!LimitHand.CountsFu(Han))
        {
            return Fu == 0 || shaped ? null : GameProblems.NoSuchHand(this, tsumo);
        }

        if (Fu == 0)
        {
            return GameProblems.FuNeeded(Han);
        }

        var possible = shaped
            && (tsumo ? PossibleWins.IsTsumoPossible(Han, Fu) : PossibleWins.IsRonPossible(Han, Fu))
            && HandPoints.Of(Han, Fu, ParentOrChild.CHILD, HandRules.Default).Exists;
        return possible ? null : GameProblems.NoSuchHand(this, tsumo);
    }

    /// <summary>The value as the record writes it: "3 40", "6", "yakuman", "yakuman 2".</summary>
    public string Record() => Yakuman switch
    {
        1 => "yakuman",
        > 1 => $"yakuman {Yakuman}",
        _ => Fu == 0 ? $"{Han}" : $"{Han} {Fu}",
    };

    /// <summary>The value in words: "3 han 40 fu", "6 han", "double yakuman".</summary>
    public GameText Words()
    {
        if (IsYakuman)
        {
            var (en, ja) = LimitNames.Yakuman(Yakuman);
            return new(en.ToLowerInvariant(), ja);
        }

        return Fu == 0 || !LimitHand.CountsFu(Han) ? new($"{Han} han", $"{Han}翻") : new($"{Han} han {Fu} fu", $"{Han}翻{Fu}符");
    }
}
