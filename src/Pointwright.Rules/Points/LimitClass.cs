namespace Pointwright.Rules.Points;

/// <summary>The limit hands, from 満貫 up, that are paid by class rather than by han and fu.</summary>
public enum LimitClass
{
    /// <summary>Below a mangan: paid by han and fu from the point table.</summary>
    None,

    /// <summary>Mangan (満貫): 5 han, or 3 han from 70 fu and 4 han from 40 fu; 8000 to a non-dealer.</summary>
    Mangan,

    /// <summary>Haneman (跳満): 6 or 7 han; 12000 to a non-dealer.</summary>
    Haneman,

    /// <summary>Baiman (倍満): 8 to 10 han; 16000 to a non-dealer.</summary>
    Baiman,

    /// <summary>Sanbaiman (三倍満): 11 or 12 han, or more where kazoe yakuman is not played; 24000 to a non-dealer.</summary>
    Sanbaiman,

    /// <summary>Yakuman (役満): a yakuman hand, or 13 han and more as a kazoe yakuman; 32000 to a non-dealer.</summary>
    Yakuman,
}
