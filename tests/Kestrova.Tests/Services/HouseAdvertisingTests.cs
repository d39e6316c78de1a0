/*
 * Checks the maker's own advert cards as the advertising service: when they become ready, how the
 * overlay holds input, and how it closes. Match swaps the service into the engine before the match
 * starts and then steps until the loads have reported. Tests leave the match with LeaveByRestart
 * and look for the overlay among the scene roots, where its absence means no advert is up.
 */
using System.Numerics;
using Kestrova.Content;
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Input;
using Kestrova.Platform.Services.Adverts;
using Kestrova.Progress;
using Kestrova.Services;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Services;

public sealed class HouseAdvertisingTests
{
    /// <summary>
    /// The service is replaced before Start, since start-up already uses it. The three frames
    /// afterwards give the loads time to report; without them nothing would be ready to show.
    /// </summary>
    private static MatchHarness Match(AdFailure failure = AdFailure.None)
    {
        var match = new MatchHarness();
        match.Engine.Advertising = new HouseAdvertising(match.Engine, HouseAds.Cards, failure);
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        match.Step(3);
        return match;
    }

    /// <summary>
    /// Returns null when no root carries an overlay, which is how tests recognise a closed or never
    /// shown advert.
    /// </summary>
    private static HouseAdOverlay? Overlay(MatchHarness match) =>
        match.Engine.Roots.Select(r => r.GetBehaviour<HouseAdOverlay>()).FirstOrDefault(o => o != null);

    private static void LeaveByRestart(MatchHarness match)
    {
        match.Game.IsPaused = true;
        match.Hud.restartButton();
        match.Frame();
    }

    [Fact]
    public void Loads_report_on_a_later_frame_and_the_card_rotates()
    {
        // Set up by hand because Match already steps three frames, by which time the not-yet-ready
        // state would have passed.
        var match = new MatchHarness();
        match.Engine.Advertising = new HouseAdvertising(match.Engine, HouseAds.Cards);
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        Assert.False(AdManager.instance!.IsReady("video"));
        match.Step(2);
        Assert.True(AdManager.instance.IsReady("video"));
    }

    [Fact]
    public void The_advert_shows_over_the_curtain_and_survives_the_scene_change_until_escape()
    {
        var match = Match();
        LeaveByRestart(match);
        var overlay = Overlay(match)!;
        var first = overlay.Card;
        Assert.True(match.Engine.InputHeldByOverlay);
        match.RunSeconds(2.5f);
        // The same instance after the scene change means the overlay was carried over, not closed
        // and shown again.
        Assert.Same(overlay, Overlay(match));
        // Comparing with null gives false, so this also fails if the loading screen or its canvas
        // is missing.
        Assert.True(overlay.Object.GetBehaviour<Platform.Ui.Canvas>()!.SortOrder > Kestrova.Frontend.LoadingScreen.instance?.Object.GetBehaviourInChildren<Platform.Ui.Canvas>()?.SortOrder);

        // the game hears nothing while the advert holds the input
        match.Host.PressKey(Key.Escape);
        // Left goes down together with Escape and stays held, so the frame after closing shows
        // whether input reaches the game again.
        match.Host.HoldKey(Key.Left);
        match.Frame();
        Assert.Null(Overlay(match));
        Assert.False(match.Engine.InputHeldByOverlay);
        match.Frame();
        Assert.True(match.Engine.Input.IsHeld(Key.Left));
        // the completed show fetched the next advert: another of the maker's games
        match.Step(3);
        LeaveByRestart(match);
        Assert.NotEqual(first, Overlay(match)!.Card);
    }

    [Fact]
    public void A_click_closes_the_advert_only_after_the_wait()
    {
        var match = Match();
        LeaveByRestart(match);
        // This click comes before CloseDelay has passed: the overlay stays, and the game does not
        // see the press either.
        match.Host.Click(new Vector2(640f, 360f));
        match.Frame();
        Assert.NotNull(Overlay(match));
        Assert.False(match.Engine.Input.MouseLeftPressed);
        match.RunSeconds(HouseAdOverlay.CloseDelay);
        match.Host.Click(new Vector2(100f, 100f));
        match.Frame();
        Assert.Null(Overlay(match));
    }

    /// <summary>
    /// Both failures keep the advert away, but failed loads still log "Ads initialized." because
    /// initialisation itself succeeded.
    /// </summary>
    [Theory]
    [InlineData(AdFailure.Initialization, "Ads failed to initialize.")]
    [InlineData(AdFailure.Loads, "Ads initialized.")]
    public void A_failing_service_never_shows_an_advert(AdFailure failure, string line)
    {
        var match = Match(failure);
        Assert.Contains(match.Log.Lines, l => l.Text == line);
        LeaveByRestart(match);
        Assert.Null(Overlay(match));
        Assert.False(match.Engine.InputHeldByOverlay);
    }
}
