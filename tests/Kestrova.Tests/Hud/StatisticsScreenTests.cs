/*
 * Checks the statistics screen that opens from the victory screen: getting in and out of it, the
 * keyboard highlight, the units table and the charts. Each test starts from Won, which plays a
 * very short match with known units to a victory, and then opens the screen by a click, by Enter
 * or by calling open. The same tap or key could also leave the match, so the first two tests check
 * that it does not.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Hud;
using Kestrova.Platform.Input;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Hud;

public sealed class StatisticsScreenTests
{
    private static StatisticsScreen Screen(MatchHarness match) => match.Behaviour<StatisticsScreen>();

    /// <summary>
    /// One unit a side takes the field, and the enemy's is killed before the base falls, so the
    /// table's counts are known in advance. The closing assertion makes a setup that no longer wins
    /// fail here and not in the tests that use it.
    /// </summary>
    private static MatchHarness Won()
    {
        var match = MatchHarness.Quiet();
        match.Spawn(0, Unit.T_GOOD);
        match.Spawn(1, Unit.T_BAD).damage(1e6f);
        match.RunSeconds(3f);
        match.Game.baseEnemy.damage(1e9f);
        match.RunSeconds(2f);
        Assert.True(match.Game.isVictory);
        return match;
    }

    [Fact]
    public void From_the_victory_screen_it_opens_without_leaving_and_a_tap_after_closing_it_leaves()
    {
        var match = Won();
        var screen = Screen(match);

        match.ClickUi("Victory Statistics");
        match.Frame();
        match.ClickUi("Tab Units");
        // Three seconds is longer than the loading curtain takes, so a click that had also left
        // the match would show as a changed scene.
        match.RunSeconds(3f);

        Assert.True(screen.IsShown);
        Assert.Equal("Game", match.Engine.Scenes.ActiveScene);
        Assert.Equal(StatisticsScreen.UnitsTab, screen.tab);
        Assert.True(screen.table.ActiveSelf);
        Assert.False(screen.chart.ActiveSelf);
        // Won runs for about five seconds, so the time starts with 0:0 whichever second the match
        // ended on.
        Assert.StartsWith("Victory in 0:0", screen.summary.Text, StringComparison.Ordinal);

        match.Host.PressKey(Key.Escape);
        match.Frame();
        match.Frame();
        Assert.False(screen.IsShown);
        Assert.False(match.Game.holdVictoryScreen);
        match.Host.Click(new Vector2(640f, 360f));
        match.Frame();
        match.RunSeconds(2.5f);
        Assert.NotEqual("Game", match.Engine.Scenes.ActiveScene);
    }

    [Fact]
    public void With_the_highlight_on_statistics_enter_opens_them_instead_of_leaving_the_victory_screen()
    {
        var match = Won();
        var focus = match.Engine.Focus;
        focus.Shown = true;
        focus.Focus(match.Element("Victory Statistics").GetBehaviour<Kestrova.Platform.Ui.UiButton>());

        // Enter could either press the highlighted button or leave the victory screen;
        // pressedAfterGameOverMenu staying false shows that it did not do the second.
        match.Host.PressKey(Key.Enter);
        match.Frame();
        match.Frame();

        Assert.True(Screen(match).IsShown);
        Assert.False(match.Game.pressedAfterGameOverMenu);
        // and the highlight went onto the statistics' own buttons
        Assert.NotNull(focus.Live);
        Assert.Same(Screen(match).screen, focus.Modal!.Object);
    }

    [Fact]
    public void The_units_table_lists_each_type_that_took_the_field_with_both_sides_counts()
    {
        var match = Won();
        var screen = Screen(match);
        screen.open();
        screen.showTab(StatisticsScreen.UnitsTab);

        // Rows without a unit type are kept but inactive, so only the active ones are counted.
        Assert.Equal(2, screen.tableRows.Count(r => r.ActiveSelf));
        // Each pair reads as fielded / lost: the player's Clubman lives, and the enemy's Slingshot
        // Man was killed in Won.
        Assert.Equal(("Clubman", "1 / 0", "0 / 0"), (screen.unitNames[0].Text, screen.playerCounts[0].Text, screen.opponentCounts[0].Text));
        Assert.Equal(("Slingshot Man", "0 / 0", "1 / 1"), (screen.unitNames[1].Text, screen.playerCounts[1].Text, screen.opponentCounts[1].Text));
    }

    [Fact]
    public void Each_measure_draws_both_sides_in_the_plot_and_experience_only_the_players()
    {
        var match = Won();
        var screen = Screen(match);
        screen.open();

        // The charts are numbered from 0 up to the units tab, so this bound visits each chart and
        // stops before the table.
        for (var measure = 0; measure < StatisticsScreen.UnitsTab; measure++)
        {
            screen.showTab(measure);
            var plot = screen.plot.ScreenRect;
            foreach (var column in screen.playerLine)
            {
                var rect = column.ScreenRect;
                // The lower and the upper edge of each column must both lie in the plot, with 2
                // pixels to spare.
                Assert.InRange(rect.Y, plot.Y - 2f, plot.Y + plot.Height + 2f);
                Assert.InRange(rect.Y + rect.Height, plot.Y - 2f, plot.Y + plot.Height + 2f);
            }
            Assert.Equal(measure != Kestrova.Match.MatchStatistics.Experience, screen.opponentLine[0].Enabled);
        }
        // The loop has left another measure on screen, so base health is chosen again before the
        // last column of each line is read.
        screen.showTab(Kestrova.Match.MatchStatistics.BaseHealth);
        // the enemy's base ends at nothing, the player's stays full
        Assert.True(screen.opponentLine[^1].Position.Y < 0f);
        Assert.True(screen.playerLine[^1].Position.Y > screen.plot.Size.Y * 0.5f);
    }
}
