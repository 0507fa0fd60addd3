using Pointwright.Rules.Fu;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// One set of a reading. Open: counted as open for fu and for concealed triplets (a call other than
/// a closed kan, or a triplet the ron tile completed). Called: declared, so the hand is no longer closed.
/// </summary>
internal readonly record struct Meld(MeldShape Shape, int Kind, bool Open, bool Called)
{
    public bool IsRun => Shape == MeldShape.Run;

    public bool IsTripletOrKan => Shape != MeldShape.Run;

    public bool HasTerminalOrHonour => TileKinds.IsTerminalOrHonour(Kind) || (IsRun && TileKinds.IsTerminalOrHonour(Kind + 2));

    public string Tiles => Shape switch
    {
        MeldShape.Run => $"{TileKinds.Number(Kind)}{TileKinds.Number(Kind + 1)}{TileKinds.Number(Kind + 2)}{"mpsz"[TileKinds.Suit(Kind)]}",
        MeldShape.Triplet => new string((char)('0' + TileKinds.Number(Kind)), 3) + "mpsz"[TileKinds.Suit(Kind)],
        _ => new string((char)('0' + TileKinds.Number(Kind)), 4) + "mpsz"[TileKinds.Suit(Kind)],
    };
}
