
/*
 * Runs the scoring command from raw arguments to exit status. Handles tells whether the arguments
 * ask for it; Run then answers help, has ScoreRequest.Read turn the arguments into a request,
 * passes that to HandScorer and writes the result through ScoreJson or ScoreText. Refusals come
 * from two stages, reading and scoring, and both end as one line on the error writer with the same
 * status. Nothing is kept between calls, and the output goes only to the writers passed in.
 */
using Pointwright.Rules.Hands;

namespace Pointwright.Desktop;

/// <summary>
/// `Pointwright.Desktop --score HAND [options]`: scores a hand from its tiles and prints it, as
/// text or as one JSON object. It opens no window and loads no font, so it runs with no display;
/// bad input is one line on standard error and exit status 2.
/// </summary>
internal static class ScoreCommand
{
    public const int BadInput = 2;

    /// <summary>What --help prints for this command.</summary>
    public const string HelpText =
        """
        pointwright --score HAND [OPTION...]
          Scores a winning hand from its tiles: the yaku, the fu part by part, han, fu and the
          payments. Opens no window.

          HAND: digits, then the suit letter m, p or s, or z for the honours 1-7 (East, South,
          West, North, White, Green, Red); 0 is a red five. The concealed tiles first, the
          winning tile last; then each call: [123m] chi, [555z] pon, [5555p] open kan,
          (5555p) closed kan. For example: --score "234567m55s234p [678p]" (won on 4p).

          --tsumo               won by tsumo (by ron when left out)
          --seat E|S|W|N        the winner's seat wind; East is the dealer (East when left out)
          --round E|S|W|N       the round wind (East when left out)
          --riichi              riichi
          --double-riichi       double riichi
          --ippatsu             ippatsu
          --last-tile           won on the last tile: haitei on a tsumo, houtei on a ron
          --rinshan             won on the tile drawn after a kan
          --chankan             won on the tile another player added to a kan
          --first-draw          won on the first draw: tenhou (dealer) or chiihou, with --tsumo
          --dora TILES          the dora indicators, such as --dora 3m5z
          --ura TILES           the ura dora indicators, counted with riichi
          --honba N             honba on the table (0 to 99), counted in the payments
          --sticks N            riichi sticks on the table (0 to 99), 1000 each to the winner
          --json                one JSON object instead of text

          Rules (the default in brackets):
          --no-open-tanyao      tanyao only in a closed hand [it counts in an open hand too]
          --no-double-yakuman   13-sided kokushi, nine-sided chuuren, single-wait suuankou
                                and daisuushii pay as one yakuman [as two]
          --no-kazoe            13 han or more without a yakuman pay as a sanbaiman [as a yakuman]
          --kiriage             3 han 60 fu and 4 han 30 fu pay as a mangan [only marked]
          --double-wind-pair-2  a pair of the double wind is 2 fu [4 fu]

          A hand that cannot be scored is one line on standard error, exit status 2.
        """;

    /// <summary>
    /// Both spellings count, "--score HAND" and "--score=HAND", at any position before a "--".
    /// After it the same word is hand text, so "-- --score" gives false.
    /// </summary>
    public static bool Handles(IReadOnlyList<string> args) =>
        Options(args).Any(a => a == "--score" || a.StartsWith("--score=", StringComparison.Ordinal));

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        // Help is answered before anything is read, because ScoreRequest.Read knows no --help and
        // would refuse it as an unknown option. So "--score --help" prints the text and returns 0,
        // even with no hand.
        if (Options(args).Contains("--help"))
        {
            output.Write(HelpText + "\n");
            return 0;
        }

        var request = ScoreRequest.Read(args, out var problem);
        if (request is null)
        {
            ProgramLine.Write(error, problem);
            return BadInput;
        }

        // A request that reads well can still be refused here, when its tiles give no score; the
        // scorer's own reason is printed if it gives one.
        var result = HandScorer.Score(request.Hand, request.Situation, request.Rules);
        if (result.Score is not { } score)
        {
            ProgramLine.Write(error, result.Refusal ?? "the hand could not be scored");
            return BadInput;
        }

        // ScoreJson returns the object without a line end, so one is added; ScoreText already ends
        // each of its lines. The text form also takes the request, since it prints the hand and
        // the winning situation.
        output.Write(request.Json ? ScoreJson.Write(score) + "\n" : ScoreText.Write(request, score));
        return 0;
    }

    // The arguments that may be options: those before a "--".
    private static IEnumerable<string> Options(IReadOnlyList<string> args) => args.TakeWhile(static a => a != CommandLine.EndOfOptions);
}
