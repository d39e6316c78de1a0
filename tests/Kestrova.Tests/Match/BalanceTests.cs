/*
 * Guards the game's balance and the code that measures it. The first test plays real matches
 * through BalanceHarness, using the program found in the test's own folder, and judges the rows
 * BalanceTable makes of them. The other two need no match: they check the text line that carries
 * an outcome and the arithmetic of one row, from outcomes written out by hand.
 */
using Kestrova.App;
using Kestrova.Match;

namespace Kestrova.Tests.Match;

public sealed class BalanceTests
{
    private const int Seeds = 3;

    /// <summary>
    /// A short balance run: the built-in bot must win most normal matches, none of them in the first minutes,
    /// and must not win most impossible ones. A change to the tuning that breaks either fails here; the whole
    /// table (`--balance`) says by how much.
    /// </summary>
    [Fact]
    public void Normal_stays_winnable_and_impossible_stays_hard()
    {
        var jobs = BalanceRun.Jobs(Seeds, Game.D_NORMAL, null, "bot");
        jobs.AddRange(BalanceRun.Jobs(Seeds, Game.D_IMPOSSIBLE, null, "bot"));
        var results = BalanceHarness.Play(ChildCommand.InFolder(AppContext.BaseDirectory), jobs, Environment.ProcessorCount);
        // A job without an outcome would quietly change every share below, so the count is checked
        // before the rows are read.
        Assert.Equal(jobs.Count, results.Count);

        var rows = BalanceTable.Rows(results);
        // Single also fails when a difficulty has no row or is split over two.
        var normal = rows.Single(r => r.Opponent == "normal");
        var impossible = rows.Single(r => r.Opponent == "impossible");
        Assert.True(normal.WinShare >= 2f / 3f, $"the bot won {normal.WinShare:P0} of normal matches");
        Assert.Equal(0f, normal.QuickWinShare);
        Assert.True(normal.MeanMinutes >= 8f, $"normal matches lasted {normal.MeanMinutes:F1} minutes on average");
        Assert.True(impossible.WinShare < 0.5f, $"the bot won {impossible.WinShare:P0} of impossible matches");
    }

    [Fact]
    public void An_outcome_line_reads_back_as_the_outcome_it_was_made_from()
    {
        var outcome = new SimulationOutcome("victory", 28590, Game.AGE_FUTURE, Game.AGE_WW2, WasBrokeAndEmpty: true);
        // The fields are the result, the steps, the player's age, the other age and the broke
        // flag. The line is pinned as text because Parse depends on exactly this order.
        Assert.Equal("outcome victory 28590 5 4 broke", OutcomeLine.Format(outcome));
        Assert.Equal(outcome, OutcomeLine.Parse(OutcomeLine.Format(outcome)));
        // Parse answers null, and does not throw, both for a line of another kind and for an
        // outcome line whose step count is not a number.
        Assert.Null(OutcomeLine.Parse("seed 4: victory after 28590 steps"));
        Assert.Null(OutcomeLine.Parse("outcome victory many 5 4 broke"));
    }

    [Fact]
    public void A_row_counts_wins_lengths_quick_wins_and_the_way_back_from_broke()
    {
        // Fifty steps a second for sixty seconds, so 3000 steps make a minute.
        const int Minute = 50 * 60;
        SimulationOutcome[] outcomes =
        [
            new("victory", 3 * Minute, Game.AGE_MEDIEVAL, Game.AGE_MEDIEVAL, WasBrokeAndEmpty: false),
            new("victory", 12 * Minute, Game.AGE_FUTURE, Game.AGE_FUTURE, WasBrokeAndEmpty: true),
            new("defeat", 20 * Minute, Game.AGE_FUTURE, Game.AGE_FUTURE, WasBrokeAndEmpty: true),
            new("undecided", 60 * Minute, Game.AGE_FUTURE, Game.AGE_FUTURE, WasBrokeAndEmpty: false),
        ];
        // Undecided matches count in the totals: the mean is (3 + 12 + 20 + 60) / 4 = 23.75
        // minutes. Only the 12 and 20 minute matches lie between 8 and 25, giving 2 / 4, and only
        // the 3 minute win is quick, giving 1 / 4. The ages are (2 + 5 + 5 + 5) / 4 = 4.25.
        var row = BalanceRow.Of("normal", "bot", outcomes);
        Assert.Equal(4, row.Matches);
        Assert.Equal(0.5f, row.WinShare);
        Assert.Equal(0.25f, row.UndecidedShare);
        Assert.Equal(23.75f, row.MeanMinutes, 3);
        Assert.Equal(0.5f, row.ShareEightToTwentyFive);
        Assert.Equal(0.25f, row.QuickWinShare);
        Assert.Equal(4.25f, row.MeanPlayerAge);
        Assert.Equal(0.5f, row.BrokeShare);
        // Measured against the broke matches and not against all four: two went broke and one of
        // them was won, so 1 / 2.
        Assert.Equal(0.5f, row.RecoveredShare);
    }
}
