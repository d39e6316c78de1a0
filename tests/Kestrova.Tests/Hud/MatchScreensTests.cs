/*
 * Checks the ways out of a match: the two targets of the end screen, Quit in the pause menu, and
 * the tap that leaves a victory. Each starts a scene load behind the LoadingScreen curtain, and
 * the active scene changes about two seconds later, so the tests look for the load first and then
 * run past that time. The statics on Game and MainMenu carry the choice of general from the match
 * to the menu.
 */
using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Hud;

public sealed class MatchScreensTests
{
    /// <summary>
    /// Goes through the real click path instead of calling a handler, then steps a frame so the
    /// click is handled. Single throws when no button or more than one has the name.
    /// </summary>
    private static void PressButton(MatchHarness match, string name)
    {
        var buttons = new List<Platform.Ui.UiButton>();
        match.Hud.pauseMenu.GetBehavioursInChildren(buttons);
        match.ClickUi(buttons.Single(b => b.Object.Name == name).Element!);
        match.Frame();
    }

    /// <summary>
    /// Builds an end screen by hand and sets its fields before the first frame runs it, so the
    /// screen is ready when the caller taps.
    /// </summary>
    private static EndgameScreen PlaceEndScreen(MatchHarness match, Vector3 restart, Vector3 exit)
    {
        var engine = match.Engine;
        var root = engine.CreateObject("End Screen");
        var screen = root.AddBehaviour<EndgameScreen>();
        screen.restartButton = engine.CreateObject("Restart Target", root);
        screen.restartButton.Position = restart;
        screen.exitButton = engine.CreateObject("Exit Target", root);
        screen.exitButton.Position = exit;
        screen.titleText = root.AddBehaviour<Platform.Drawing.WorldText>();
        match.Frame();
        return screen;
    }

    /// <summary>
    /// Restart lies at x = 0 and exit at x = 5, so the taps are 0.9 and 0.6 away from one target
    /// and far from the other.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "Game")]
    [InlineData(5.6f, "MainMenu")]
    public void An_end_screen_tap_near_one_target_loads_its_scene(float tapX, string scene)
    {
        var match = MatchHarness.Quiet();
        var first = match.Game;
        PlaceEndScreen(match, new Vector3(0f, 0f, 0f), new Vector3(5f, 0f, 0f));
        // With time stopped, the tap must still be handled, and it must set the scale back to 1.
        match.Engine.Clock.TimeScale = 0f;
        match.ClickWorld(new Vector2(tapX, 0f));
        match.Frame();
        Assert.Equal(1f, match.Engine.Clock.TimeScale);
        Assert.NotNull(LoadingScreen.instance);
        match.RunSeconds(2.1f);
        Assert.Equal(scene, match.Engine.Scenes.ActiveScene);
        // A restart loads the scene that was already active, so its name proves nothing; a
        // different Game instance does.
        if (scene == "Game")
            Assert.NotSame(first, Game.instance);
    }

    /// <summary>
    /// The limit of one unit is exclusive. Each tap is sqrt(0 + 0 + 1) = 1 from the nearer target
    /// and sqrt(9 + 1), about 3.16, from the other, so neither starts a load.
    /// </summary>
    [Fact]
    public void An_end_screen_tap_exactly_one_unit_from_a_target_does_nothing()
    {
        var match = MatchHarness.Quiet();
        // the depth of a target counts and a tap has none, so these are exactly 1 away
        PlaceEndScreen(match, new Vector3(0f, 0f, 1f), new Vector3(3f, 0f, -1f));
        match.ClickWorld(new Vector2(0f, 0f));
        match.Frame();
        match.ClickWorld(new Vector2(3f, 0f));
        match.Frame();
        Assert.False(match.Engine.Scenes.IsLoading);
        Assert.Null(LoadingScreen.instance);
    }

    [Fact]
    public void An_end_screen_tap_near_both_targets_starts_both_loads_and_the_curtain_takes_the_later()
    {
        var match = MatchHarness.Quiet();
        PlaceEndScreen(match, new Vector3(0f, 0f, 0f), new Vector3(0.8f, 0f, 0f));
        // The tap is 0.4 from both targets, so restart and exit are both taken in one frame.
        match.ClickWorld(new Vector2(0.4f, 0f));
        match.Frame();
        Assert.True(match.Engine.Scenes.IsLoading);
        match.RunSeconds(2.1f);
        Assert.Equal(MainMenu.SceneName, match.Engine.Scenes.ActiveScene);
        Assert.False(match.Log.HasWarnings());
    }

    [Fact]
    public void Quit_in_the_pause_menu_saves_and_goes_to_the_menu_behind_the_curtain()
    {
        var match = MatchHarness.Quiet();
        var hud = match.Hud;
        hud.settings();
        Assert.True(hud.pauseMenu.ActiveSelf);
        Game.currentGeneral = "Caveman";
        PressButton(match, "Quit");
        Assert.True(match.Engine.Preferences.HasKey(GameState.SaveKey));
        Assert.True(MainMenu.loadGeneralsMenu);
        Assert.False(hud.pauseMenu.ActiveSelf);
        Assert.NotNull(LoadingScreen.instance);
        // The curtain takes about two seconds: at 1.9 the match is still the active scene, and at
        // 2.2 the menu is.
        match.RunSeconds(1.9f);
        Assert.Equal("Game", match.Engine.Scenes.ActiveScene);
        match.RunSeconds(0.3f);
        Assert.Equal(MainMenu.SceneName, match.Engine.Scenes.ActiveScene);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Caveman", true)]
    public void Leaving_a_victory_goes_to_the_menu_and_a_generals_win_reopens_the_generals_list(string general, bool generalsList)
    {
        var match = MatchHarness.Quiet();
        Game.currentGeneral = general;
        // Both statics describe the same general, so they are set together: no name goes with no
        // data.
        Game.generalData = general == "" ? null : new GeneralData { name = general, screenName = "Brom", achievmentId = GameState.A_G_BROM };
        var game = match.Game;
        game.baseEnemy.health = 0f;
        match.Frame();
        match.RunSeconds(1.6f);
        // Still false after the win, so it is the tap below that sets it.
        Assert.False(MainMenu.loadGeneralsMenu);
        match.Host.Click(new Vector2(640f, 360f));
        match.Frame();
        Assert.Equal(generalsList, MainMenu.loadGeneralsMenu);
        match.RunSeconds(2.1f);
        Assert.Equal(MainMenu.SceneName, match.Engine.Scenes.ActiveScene);
    }
}
