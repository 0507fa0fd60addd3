namespace Pointwright.App.Table;

/// <summary>What a tap on a player's box chooses now.</summary>
public enum TableAsk
{
    Nothing,
    Winner,
    Discarder,
    SecondWinner,
    ThirdWinner,
    Tenpai,
    Fouler,
    Pao,
    Riichi,
}
