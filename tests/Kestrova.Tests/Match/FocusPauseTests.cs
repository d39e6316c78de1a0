/*
 * Checks what a frame does once the window has lost focus: it pauses a running match and mutes the
 * sound, unless the setting is off or the match is over. Regaining focus brings back only the
 * sound, so the player resumes by hand.
 */
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class FocusPauseTests
{
    [Fact]
    public void Losing_focus_pauses_the_match_and_coming_back_leaves_it_paused()
    {
        var match = MatchHarness.Quiet();

        match.Engine.Screen.HasFocus = false;
        match.Frame();
        Assert.True(match.Game.isPaused);
        Assert.True(match.Hud.pauseMenu.ActiveSelf);
        Assert.True(match.Engine.Audio.Muted);

        match.Engine.Screen.HasFocus = true;
        match.Frame();
        Assert.True(match.Game.isPaused);
        Assert.False(match.Engine.Audio.Muted);
    }

    [Fact]
    public void With_the_setting_off_the_match_plays_on_and_is_heard_in_the_background()
    {
        var match = MatchHarness.Quiet();
        match.Engine.Settings.PauseWhenUnfocused = false;

        match.Engine.Screen.HasFocus = false;
        match.Frame();

        Assert.False(match.Game.isPaused);
        Assert.False(match.Engine.Audio.Muted);
    }

    [Fact]
    public void A_match_that_is_over_is_not_paused_by_losing_focus()
    {
        var match = MatchHarness.Quiet();
        // Far more damage than a base can take, so the next frame ends the match before focus is
        // lost.
        match.Game.baseEnemy.damage(1e9f);
        match.Frame();
        Assert.True(match.Game.isGameOver);

        match.Engine.Screen.HasFocus = false;
        match.Frame();

        Assert.False(match.Game.isPaused);
    }
}
