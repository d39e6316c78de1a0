/*
 * Checks the record a match keeps of itself: a sample of every measure for each side about once a
 * second, and counts of units, turrets and specials. The first test plays a whole simulated match
 * and compares the record with the game's own totals, the second uses a quiet match whose timing
 * it controls, and the third tests the thinning of a full series alone. Statistics() reads from
 * Game.current, so a match must have been started first.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class MatchStatisticsTests
{
    private static MatchStatistics Statistics() => Game.current.Object.GetBehaviour<MatchStatistics>()!;

    /// <summary>
    /// Adds up one side's row; the first index is the team and the second the unit type.
    /// </summary>
    private static int Sum(int[,] counts, int team)
    {
        var sum = 0;
        for (var type = 0; type < MatchStatistics.UnitTypes; type++)
            sum += counts[team, type];
        return sum;
    }

    [Fact]
    public void A_simulated_match_is_recorded_second_by_second_with_what_each_side_trained_lost_built_and_fired()
    {
        var match = new MatchHarness(seed: 5);
        // 90000 steps, or thirty minutes, is the limit. Seed 5 has to bring a decision before it,
        // since an undecided match has no loser to check below.
        var outcome = MatchSimulation.Run(match.Host, maxSteps: 50 * 60 * 30);
        var game = Game.current;
        var statistics = Statistics();

        Assert.NotEqual("undecided", outcome.Result);
        Assert.InRange(statistics.steps, outcome.Steps - 2, outcome.Steps);
        var samples = statistics.Series(Unit.T_GOOD, MatchStatistics.BaseHealth);
        // one at the start, one a second (or every few once thinned), one at the end
        var expected = 1 + (statistics.steps / (MatchStatistics.StepsPerSecond * statistics.secondsPerSample)) + 1;
        Assert.InRange(samples.Count, expected - 2, expected + 1);
        for (var measure = 0; measure < MatchStatistics.Measures; measure++)
            Assert.Equal(samples.Count, statistics.Series(Unit.T_BAD, measure).Count);

        var loser = outcome.Result == "victory" ? Unit.T_BAD : Unit.T_GOOD;
        Assert.Equal(0f, statistics.Series(loser, MatchStatistics.BaseHealth).Last);
        // The teams are 0 and 1, so 1 - loser is the winner.
        Assert.True(statistics.Series(1 - loser, MatchStatistics.BaseHealth).Last > 0f);
        // Equal only if a sample is taken at the very end, after the last coins and experience
        // have been earned.
        Assert.Equal(game.coins, statistics.Series(Unit.T_GOOD, MatchStatistics.Coins).Last);
        Assert.Equal(game.exp, statistics.Series(Unit.T_GOOD, MatchStatistics.Experience).Last);
        Assert.True(statistics.Series(Unit.T_GOOD, MatchStatistics.Army).Max() > 0f);

        Assert.Equal(game.meeleUnitsBuild + game.rangedUnitsBuilt, Sum(statistics.trained, Unit.T_GOOD));
        Assert.True(Sum(statistics.trained, Unit.T_BAD) > 0);
        Assert.True(Sum(statistics.lost, Unit.T_GOOD) > 0);
        Assert.True(Sum(statistics.lost, Unit.T_BAD) > 0);
        for (var type = 0; type < MatchStatistics.UnitTypes; type++)
        {
            Assert.True(statistics.lost[Unit.T_GOOD, type] <= statistics.trained[Unit.T_GOOD, type]);
            Assert.True(statistics.lost[Unit.T_BAD, type] <= statistics.trained[Unit.T_BAD, type]);
        }
        Assert.Equal(game.numGlobalSpellsUsed, statistics.specialsFired[Unit.T_GOOD]);
    }

    [Fact]
    public void Paused_time_is_left_out_and_turrets_and_specials_are_counted_for_the_side_that_made_them()
    {
        var match = MatchHarness.Quiet();
        var statistics = Statistics();
        match.RunSeconds(3f);
        match.Game.IsPaused = true;
        match.RunSeconds(5f);
        match.Game.IsPaused = false;
        match.RunSeconds(1f);

        // 3 seconds before the pause and 1 after it; with the 5 paused seconds counted it would be
        // 9.
        Assert.Equal(4f, statistics.MatchSeconds, 1);
        // Samples at 0, 1, 2, 3 and 4 seconds make five.
        Assert.Equal(5, statistics.Series(Unit.T_GOOD, MatchStatistics.Coins).Count);

        match.Game.baseEnemy.setUpTurret(0, 0);
        // Puts the enemy's special past its cooldown, so that it fires at once and is counted.
        match.Game.baseEnemy.lastSpecialTime = Base.SPECIAL_COOLDOWN + 1f;
        match.Game.baseEnemy.special();
        // Index 0 is the player's side and 1 the enemy's, and only the enemy acted.
        Assert.Equal([0, 1], statistics.turretsBuilt);
        Assert.Equal([0, 1], statistics.specialsFired);
    }

    [Fact]
    public void A_full_series_keeps_its_first_sample_and_every_second_one()
    {
        var series = new StatisticsSeries(6);
        foreach (var value in new[] { 1f, 2f, 3f, 4f, 5f, 6f })
            series.Add(value);
        Assert.True(series.IsFull);

        // Keeps indexes 0, 2 and 4. The start of the match stays in the series and the spacing
        // stays even, only twice as wide.
        series.Halve();

        Assert.Equal([1f, 3f, 5f], Enumerable.Range(0, series.Count).Select(i => series[i]));
    }
}
