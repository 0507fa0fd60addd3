namespace Pointwright.Rules.Fu;

/// <summary>What kind of pair a hand has, for its fu.</summary>
public enum PairValue
{
    /// <summary>A pair worth nothing: simples, terminals, or a wind that is neither the seat's nor the round's.</summary>
    Plain,

    /// <summary>A value pair whose kind is not told apart (a dragon, the seat or the round wind): 2 fu.</summary>
    Value,

    /// <summary>A pair of a dragon: 2 fu.</summary>
    Dragon,

    /// <summary>A pair of the seat's wind: 2 fu.</summary>
    SeatWind,

    /// <summary>A pair of the round's wind: 2 fu.</summary>
    RoundWind,

    /// <summary>A pair of the wind that is both the seat's and the round's: 4 fu, or 2 as the rules say.</summary>
    DoubleWind,
}
