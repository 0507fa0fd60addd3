using Pointwright.Rules.Fu;

namespace Pointwright.Rules.Hands;

/// <summary>One way to read a hand of four sets and a pair, with the set or pair the winning tile completed.</summary>
internal sealed record Reading(Meld[] Melds, int Pair, WaitShape Wait);
