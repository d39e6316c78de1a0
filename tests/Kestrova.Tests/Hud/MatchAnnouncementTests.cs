/*
 * Checks the messages a match puts on its HUD by itself: the general's panel, the victory and
 * defeat menus, and the list of achievements waiting to be shown. Each test gets a match from
 * MatchHarness.Quiet, changes the Game directly, and then reads the active state of the HUD's
 * objects, stepping frames or seconds where the change needs time to take effect.
 */
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Hud;

public sealed class MatchAnnouncementTests
{
    [Fact]
    public void A_match_opens_with_the_general_panel_the_end_menus_the_tip_and_the_pause_menu_hidden()
    {
        var hud = MatchHarness.Quiet().Hud;
        Assert.False(hud.generalMessage.ActiveSelf);
        Assert.False(hud.defeatMenu.Object.ActiveSelf);
        Assert.False(hud.victoryMenu.Object.ActiveSelf);
        Assert.False(hud.tipText.Object.ActiveSelf);
        Assert.False(hud.pauseMenu.ActiveSelf);
        Assert.True(hud.topOfHud.ActiveSelf);
    }

    [Fact]
    public void The_general_speaks_through_the_hud_for_six_and_a_half_seconds()
    {
        var match = MatchHarness.Quiet();
        match.Game.ShowGeneralMessage("Your walls are made of straw");
        var panel = match.Hud.generalMessage;
        Assert.True(panel.ActiveSelf);
        Assert.Equal("Your walls are made of straw", panel.GetBehaviourInChildren<Platform.Ui.UiText>(includeInactive: true)!.Text);
        // The two waits close in on the 6.5 seconds from both sides: 6.4 is still inside, and 0.2
        // more makes 6.6.
        match.RunSeconds(6.4f);
        Assert.True(panel.ActiveSelf);
        match.RunSeconds(0.2f);
        Assert.False(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_menu_takes_the_general_panels_place_and_later_lines_stay_unshown(bool won)
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        // The panel has to be open before the base falls, or finding it hidden afterwards would
        // say nothing about the end menu.
        game.ShowGeneralMessage("Brom cave not for smashing!");
        (won ? game.baseEnemy : game.baseFriendly).health = 0f;
        match.Frame();
        Assert.True(game.isGameOver);
        Assert.True((won ? match.Hud.victoryMenu : match.Hud.defeatMenu).Object.ActiveSelf);
        Assert.False(match.Hud.generalMessage.ActiveSelf);

        game.ShowGeneralMessage("You will not leave!");
        match.Frame();
        Assert.False(match.Hud.generalMessage.ActiveSelf);
    }

    [Fact]
    public void An_unlocked_achievement_is_announced_to_the_running_match_and_no_longer_to_one_that_is_gone()
    {
        var match = MatchHarness.Quiet();
        var first = match.Game;
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
        Assert.Single(first.achievementsToShow);

        match.Restart();
        GameState.unlockAchievement(GameState.A_ALL_SLOTS);
        // The old match's list stays at one entry, so the second unlock reached only the match now
        // running.
        Assert.Single(first.achievementsToShow);
        Assert.Single(match.Game.achievementsToShow);
    }
}
