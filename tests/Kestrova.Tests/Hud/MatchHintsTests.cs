/*
 * Checks when the match HUD shows its hints and what retires them. A hint goes when its advice is
 * followed or when the player dismisses it, and its name is then kept in the engine settings,
 * which is how it stays away after a restart.
 */
using Kestrova.Hud;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Hud;

public sealed class MatchHintsTests
{
    private static MatchHints Hints(MatchHarness match) => match.Hud.Object.GetBehaviour<MatchHints>()!;

    [Fact]
    public void The_first_hint_goes_once_its_advice_is_followed_and_the_next_waits_for_its_moment()
    {
        var match = MatchHarness.Quiet();
        match.Frame();
        var hints = Hints(match);
        Assert.Equal("train", hints.Shown?.name);

        // Queuing a unit is what the "train" hint asks for, so this retires it without touching
        // the hint's buttons.
        match.Game.queueUnit(0, Kestrova.Combat.Unit.T_GOOD);
        match.Frame();
        Assert.Contains("train", match.Engine.Settings.DismissedHints);
        Assert.Null(hints.Shown);

        match.Game.coins = 1000;
        match.RunSeconds(MatchHints.QuietStart);
        Assert.Equal("turret", hints.Shown?.name);
    }

    [Fact]
    public void Got_it_retires_a_hint_for_good_and_a_new_match_does_not_show_it_again()
    {
        var match = MatchHarness.Quiet();
        match.Frame();
        // Taken before the click, so the dismissal must also count as a change of the settings.
        var revision = match.Engine.Settings.Revision;

        match.ClickUi("Hint Got It");
        match.Frame();

        Assert.Contains("train", match.Engine.Settings.DismissedHints);
        Assert.True(match.Engine.Settings.Revision > revision);
        match.Restart();
        match.Frame();
        Assert.NotEqual("train", Hints(match).Shown?.name);
    }

    [Fact]
    public void No_more_hints_retires_them_all_and_a_pause_hides_the_one_on_screen()
    {
        var match = MatchHarness.Quiet();
        match.Frame();
        match.Game.IsPaused = true;
        match.Frame();
        Assert.Null(Hints(match).Shown);
        // The pause has to end before the click below, as the button belongs to the hint that the
        // pause hides.
        match.Game.IsPaused = false;
        match.Frame();

        match.ClickUi("Hint No More");
        match.Frame();

        Assert.All(MatchHints.All, hint => Assert.Contains(hint.name, match.Engine.Settings.DismissedHints));
        Assert.Null(Hints(match).Shown);
    }
}
