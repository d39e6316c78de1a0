/*
 * Checks when the advert manager asks the SDK to load and show adverts, and what leaving a match
 * does to it. Tests start from Match, which returns a started harness and its headless SDK, then
 * leave by restart, quit or the victory tap. The SDK records its shows, loads and initialisations,
 * and can hold or fail loads, so a test decides when a report arrives. The manager and its on/off
 * switch are reached through static members.
 */
using Kestrova.Platform.Services.Adverts;
using Kestrova.Progress;
using Kestrova.Services;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Services;

public sealed class AdManagerTests
{
    /// <summary>
    /// The arrange step has to run before match.Start, because start-up already initialises the
    /// network and asks for loads; a failure or hold set afterwards would miss them.
    /// </summary>
    private static (MatchHarness Match, HeadlessAdvertising Sdk) Match(Action<HeadlessAdvertising>? arrange = null)
    {
        var match = new MatchHarness();
        var sdk = (HeadlessAdvertising)match.Engine.Advertising;
        arrange?.Invoke(sdk);
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        return (match, sdk);
    }

    /// <summary>
    /// The game is paused before the restart button is pressed, and one frame is run so that
    /// callers can assert on the scene change straight away.
    /// </summary>
    private static void PressRestart(MatchHarness match)
    {
        match.Game.IsPaused = true;
        match.Hud.restartButton();
        match.Frame();
    }

    /// <summary>
    /// AdLines keeps log lines that equal one of these exactly, so a reworded message must be
    /// changed here too or it drops out of the comparison.
    /// </summary>
    private static readonly string[] AdvertLines = ["Platform not supported", "Init ads for android", "Load new default ad", "Ads initialized.", "Ads failed to initialize."];

    private static string[] AdLines(MatchHarness match) => [.. match.Log.Lines.Select(l => l.Text).Where(AdvertLines.Contains)];

    [Fact]
    public void Leaving_a_match_before_any_load_has_reported_shows_nothing_and_changes_scene_at_once()
    {
        // Loads are held from the start, so the manager has heard neither success nor failure when
        // the player leaves.
        var (match, sdk) = Match(sdk => sdk.HoldsLoads = true);
        PressRestart(match);
        Assert.Empty(sdk.Shows);
        Assert.True(match.Engine.Scenes.IsLoading);
    }

    [Fact]
    public void After_a_show_the_advert_stays_ready_until_the_next_load_reports()
    {
        var (match, sdk) = Match();
        var ads = AdManager.instance!;
        Assert.True(ads.IsReady("video"));
        ads.Show();
        Assert.Equal(["video"], sdk.Shows);

        // Both are set before FinishShow, because finishing a show asks for the next load; that
        // load then waits and will report failure once released.
        sdk.HoldsLoads = true;
        sdk.Failure = AdFailure.Loads;
        sdk.FinishShow();
        match.Frame();
        Assert.Equal(("video", true), sdk.Loads[^1]);
        Assert.True(ads.IsReady("video"));
        // Readiness still comes from the earlier load while the new one is pending, so this second
        // show reaches the SDK.
        ads.Show();
        Assert.Equal(["video", "video"], sdk.Shows);

        // Only now does the failed load report; readiness drops and the third Show adds nothing,
        // leaving the count at 2.
        sdk.ReportLoads();
        match.Frame();
        Assert.False(ads.IsReady("video"));
        ads.Show();
        Assert.Equal(2, sdk.Shows.Count);
    }

    [Fact]
    public void With_adverts_switched_off_the_sdk_is_never_asked_to_show()
    {
        var (match, sdk) = Match();
        // The switch goes off after the load has succeeded, so IsReady stays true and the empty
        // show list can only come from the switch.
        AdManager.hasAds = false;
        Assert.True(AdManager.instance!.IsReady("video"));
        PressRestart(match);
        AdManager.instance!.Show();
        Assert.Empty(sdk.Shows);
        Assert.True(match.Engine.Scenes.IsLoading);
    }

    /// <summary>
    /// The rows differ in how far start-up gets. An unsupported platform stops before initialising
    /// and makes 0 loads, a failed initialisation makes 1, and a completed one makes 2, even when
    /// the loads themselves fail.
    /// </summary>
    [Theory]
    [InlineData(true, AdFailure.None, new[] { "Init ads for android", "Load new default ad", "Ads initialized." }, true)]
    [InlineData(true, AdFailure.Initialization, new[] { "Init ads for android", "Load new default ad", "Ads failed to initialize." }, false)]
    [InlineData(true, AdFailure.Loads, new[] { "Init ads for android", "Load new default ad", "Ads initialized." }, false)]
    [InlineData(false, AdFailure.None, new[] { "Platform not supported" }, false)]
    public void Start_up_initialises_the_network_and_loads_the_placement(bool supported, AdFailure failure, string[] lines, bool ready)
    {
        var (match, sdk) = Match(sdk =>
        {
            sdk.IsSupported = supported;
            sdk.Failure = failure;
        });
        Assert.Equal(lines, AdLines(match));
        Assert.Equal(ready, AdManager.instance!.IsReady(AdManager.defaultAdID));
        Assert.Equal(supported ? 1 : 0, sdk.Initializations);
        if (supported)
            Assert.Equal(AdManager.DefaultGameId, sdk.GameId);
        // the load asked for when initialisation completes carries no listener
        Assert.Equal(supported && failure != AdFailure.Initialization ? 2 : supported ? 1 : 0, sdk.Loads.Count);
    }

    [Fact]
    public void The_victory_tap_and_the_quit_button_show_the_advert_just_before_leaving()
    {
        var (match, sdk) = Match();
        match.Game.baseEnemy.health = 0f;
        match.Frame();
        match.RunSeconds(1.6f);
        match.Host.Click(new System.Numerics.Vector2(640f, 360f));
        match.Frame();
        match.Frame();
        Assert.Equal(["video"], sdk.Shows);
        Assert.True(match.Engine.Scenes.IsLoading);

        var (again, sdk2) = Match();
        // The quit button leaves for the main menu, so an empty scene is registered under that
        // name. No frame follows the press, so the show has to be asked for within the button
        // call.
        again.Engine.Scenes.Register(Kestrova.Frontend.MainMenu.SceneName, _ => { });
        again.Game.IsPaused = true;
        again.Hud.quitButton();
        Assert.Equal(["video"], sdk2.Shows);
    }

    [Fact]
    public void The_manager_survives_scene_loads_and_keeps_its_load_status()
    {
        var (match, sdk) = Match();
        var ads = AdManager.instance;
        match.Restart();
        match.Frame();
        // The same instance, a still-ready placement and a single initialisation together prove
        // that the restart did not build a second manager.
        Assert.Same(ads, AdManager.instance);
        Assert.True(ads!.IsReady("video"));
        Assert.Equal(1, sdk.Initializations);
    }
}
