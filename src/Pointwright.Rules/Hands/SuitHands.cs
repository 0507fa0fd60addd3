namespace Pointwright.Rules.Hands;

/// <summary>Honitsu and chinitsu: one suit, with or without honours. They lose a han when the hand is open.</summary>
internal static class SuitHands
{
    public static void Add(HandFacts facts, List<ScoredYaku> into)
    {
        if (facts.NumberSuits != 1)
        {
            return;
        }

        into.Add(facts.HasHonours
            ? facts.Yaku(Yaku.Honitsu)
            : facts.Yaku(Yaku.Chinitsu));
    }
}
