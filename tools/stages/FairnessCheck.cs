/*
 * Plays out many deals of the story, daily and challenge boards and reports each board whose share
 * of successes is below what its rule requires. Run states the rules and hands each to Require,
 * which measures the boards, prints the range for the group and returns a message per failing
 * board. Solver rules ask whether a deal can be cleared, and casual ones how often a simple player
 * wins.
 */
namespace Brimlet.Tools;

/// <summary>The boards can be cleared by legal taps with no power-up.</summary>
public sealed class FairnessCheck : ICheck
{
    private const float LeastHardPlusSolved = 0.95f;

    /// <summary>The casual player never sees a covered face, so this is what keeps the daily mode fair.</summary>
    private const float LeastDailyWins = 0.5f;

    private const float LeastChallengeWins = 0.4f;

    public IEnumerable<string> Run(bool isShort)
    {
        var deals = isShort ? 20 : 200;
        // Stays at 200 in a short run too: with 20 deals a single one would move the share by 5
        // points, here by half a point.
        const int CasualDeals = 200;
        var (story, daily, challenges) = (ShippedBoard.Story(), ShippedBoard.Daily(), ShippedBoard.Challenges());
        // Spreading the results into a collection runs the rules one after another right here, so
        // Run returns only when all the measuring is done.
        return
        [
            .. Require(
                story,
                1,
                $"of {deals} deals clear in reverse fill order",
                board => board.ShareOfDeals(deals, Solver.ClearsInReverseFillOrder)),
            .. Require(daily, 1, $"of {deals} Hard deals clear in reverse fill order",
                board => board.ShareOfDeals(deals, Solver.ClearsInReverseFillOrder, SOSubStage.RandomType.Hard)),
            .. Require(daily, LeastHardPlusSolved, $"of {deals} HardPlus deals are solved",
                board => board.ShareOfDeals(deals, Solver.Clears, SOSubStage.RandomType.HardPlus)),
            .. Require(daily, LeastDailyWins, $"of {CasualDeals} HardPlus deals are won casually",
                board => board.ShareOfDeals(CasualDeals, CasualPlayer.Wins, SOSubStage.RandomType.HardPlus)),
            .. Require(challenges, 1, $"of {deals} deals are solved", board => board.ShareOfDeals(deals, Solver.Clears)),
            .. Require(
                challenges,
                LeastChallengeWins,
                $"of {CasualDeals} deals are won casually",
                board => board.ShareOfDeals(CasualDeals, CasualPlayer.Wins)),
        ];
    }

    /// <summary>
    /// The list must hold at least one board, since its first one names the group in the printed
    /// line.
    /// </summary>
    private static IEnumerable<string> Require(List<ShippedBoard> boards, float least, string what, Func<ShippedBoard, float> share)
    {
        var shares = ShippedBoard.Measure(boards, share);
        var (worst, best) = (shares.Min(each => each.Result), shares.Max(each => each.Result));
        Console.WriteLine($"{boards.Count} {boards[0].Folder} boards: {worst:0.#%} to {best:0.#%} {what}");
        // A share equal to the least passes: where 0.5 is required of 200 deals, 100 wins are
        // enough and 99 are reported.
        return shares.Where(each => each.Result < least).Select(each => $"{each.Board}: only {each.Result:0.#%} {what}");
    }
}
