/*
 * Covers the loading screen that carries a restart from one match to the next, and the sleep
 * setting that a starting match gives the screen. The restart is run in simulated seconds and
 * checked shortly before and shortly after Game.instance changes.
 */
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class SceneLoadingTests
{
    [Fact]
    public void A_restart_closes_the_curtain_waits_two_seconds_then_opens_and_removes_it()
    {
        var match = MatchHarness.Quiet();
        var first = match.Game;
        first.IsPaused = true;
        // The restart begins with time stopped, so the curtain has to get going at a time scale of
        // 0; the scale is back at 1 by the next check.
        match.Engine.Clock.TimeScale = 0f;
        match.Hud.restartButton();
        match.Frame();
        var curtain = LoadingScreen.instance!;
        Assert.NotNull(curtain);
        // The curtain must outlive the old scene, because it still has to open over the new match.
        Assert.True(curtain.Object.SurvivesSceneLoad);
        match.RunSeconds(1.9f);
        Assert.Same(first, Game.instance);
        Assert.Equal(1f, match.Engine.Clock.TimeScale);
        Assert.True((curtain.top.Position - curtain.originalTopPosition).Length() < 1f);

        match.RunSeconds(0.3f);
        // About 2.2 seconds have passed: the match is a new one and not paused, while the curtain
        // is still there.
        Assert.NotSame(first, Game.instance);
        Assert.False(Game.instance!.isPaused);
        Assert.False(curtain.IsGone);
        match.RunSeconds(2f);
        Assert.True(curtain.IsGone);
        Assert.Null(LoadingScreen.instance);
    }

    [Fact]
    public void The_match_asks_the_screen_never_to_sleep()
    {
        var match = new MatchHarness();
        Assert.Equal(Platform.Scene.Screen.SystemSetting, match.Engine.Screen.SleepTimeout);
        match.Start();
        Assert.Equal(Platform.Scene.Screen.NeverSleep, match.Engine.Screen.SleepTimeout);
    }
}
