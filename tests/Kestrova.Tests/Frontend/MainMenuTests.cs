/*
 * Drives the main menu through its screens, sounds, sign-in, achievements strip and modifiers, up
 * to the loading of a match. StartMenu brings the menu up; tests then click controls, press keys
 * or call the menu's methods, and run frames so that the state in menu.menu reaches the screens.
 * Much of what is checked is static, such as Game.difficulty and MainMenu.loadGeneralsMenu, so
 * what the menu reads at its start has to be set before StartMenu. Clicks and Screens give the two
 * readings that many tests compare.
 */
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Input;
using Kestrova.Platform.Services;
using Kestrova.Progress;
using Kestrova.Services;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Frontend;

public sealed class MainMenuTests
{
    /// <summary>
    /// The count covers the whole record, so tests take it before an action and compare the
    /// difference.
    /// </summary>
    private static int Clicks(MatchHarness match) => match.Engine.Audio.Plays.Count(p => p.Clip == "Sounds/button6");

    private static SceneObjectState Screens(MainMenu menu) => new(
        menu.mainMenu.ActiveSelf, menu.gameTypeSelect.ActiveSelf, menu.difficultySelect.ActiveSelf,
        menu.generalsSelect.ActiveSelf, menu.credits.ActiveSelf, menu.achievementsMenu.ActiveSelf);

    private static Platform.Ui.UiElement Find(MatchHarness match, string name) => match.Element(name);

    /// <summary>
    /// A record struct compares by value, so one assert checks all six screens and a failure names
    /// the flags that differ.
    /// </summary>
    private readonly record struct SceneObjectState(bool Main, bool GameType, bool Difficulty, bool Generals, bool Credits, bool Achievements);

    [Fact]
    public void The_first_frame_only_hides_the_splash_and_the_state_picks_its_screen_from_the_second()
    {
        var match = new MatchHarness();
        // The flag has to be set before the menu starts, which reads it and clears it again.
        MainMenu.loadGeneralsMenu = true;
        var menu = match.StartMenu();

        Assert.False(menu.isLoading);
        Assert.False(menu.loadingSplash.ActiveSelf);
        Assert.False(MainMenu.loadGeneralsMenu);
        Assert.Equal(MainMenu.M_GENERALS_SELECT, menu.menu);
        // The state already says generals, but the main screen is still the one showing; the
        // screens follow a frame later.
        Assert.Equal(new SceneObjectState(true, false, false, false, false, false), Screens(menu));

        match.Frame();
        Assert.Equal(new SceneObjectState(false, false, false, true, false, false), Screens(menu));
        Assert.True(menu.returnButtonCanvas.ActiveSelf);
        Assert.True(menu.gameModifiersCanvas.ActiveSelf);
    }

    [Fact]
    public void Coming_back_from_a_generals_match_restarts_the_generals_music_and_fades_the_forest_out()
    {
        var match = new MatchHarness();
        MainMenu.loadGeneralsMenu = true;
        var menu = match.StartMenu();
        Assert.Equal(0f, menu.generalsAudio.Time);
        Assert.True(menu.generalsAudio.IsPlaying);
        // The fade has only just begun: the two volumes add up to one while they trade places.
        Assert.Equal(0.97f, menu.forestAudio.Volume, 4);
        Assert.Equal(0.03f, menu.generalsAudio.Volume, 4);
        match.Step(200);
        Assert.True(menu.forestAudio.Volume < 0.01f);
        Assert.True(menu.generalsAudio.Volume > 0.99f);

        menu.returnToMainMenuButton();
        match.Step(200);
        Assert.True(menu.forestAudio.Volume > 0.99f);

        // Moving the music on first makes the zero below proof of a restart.
        menu.generalsAudio.Time = 3f;
        menu.switchToGeneralsSelect();
        Assert.Equal(0f, menu.generalsAudio.Time);
    }

    [Theory]
    [InlineData(MainMenu.M_MAIN, MainMenu.M_MAIN)]
    [InlineData(MainMenu.M_GAME_TYPE_SELECT, MainMenu.M_MAIN)]
    [InlineData(MainMenu.M_CREDITS, MainMenu.M_MAIN)]
    [InlineData(MainMenu.M_ACHIEVEMENTS, MainMenu.M_MAIN)]
    [InlineData(MainMenu.M_DIFFICULTY, MainMenu.M_GAME_TYPE_SELECT)]
    [InlineData(MainMenu.M_GENERALS_SELECT, MainMenu.M_GAME_TYPE_SELECT)]
    public void The_back_key_goes_back_one_screen_with_a_click(int from, int to)
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        // Setting the state directly skips the menu's own switching methods and their sounds, so
        // the one click counted below belongs to the back key.
        menu.menu = from;
        var clicks = Clicks(match);
        match.Host.PressKey(Key.Escape);
        match.Frame();
        Assert.Equal(to, menu.menu);
        Assert.Equal(clicks + 1, Clicks(match));
        // The return button goes with every screen here but the main one, and must follow the
        // state in the same frame.
        Assert.Equal(to != MainMenu.M_MAIN, menu.returnButtonCanvas.ActiveSelf);
    }

    [Theory]
    [InlineData(MainMenu.M_MAIN, MainMenu.M_MAIN, true)]
    [InlineData(MainMenu.M_CREDITS, MainMenu.M_MAIN, false)]
    [InlineData(MainMenu.M_GENERALS_SELECT, MainMenu.M_GAME_TYPE_SELECT, false)]
    public void On_a_desktop_escape_on_the_main_screen_asks_to_quit_and_elsewhere_only_goes_back(int from, int to, bool quits)
    {
        var match = new MatchHarness();
        // CanQuit stands for a desktop here. Without it, the same key on the main screen only
        // clicks, as the test above shows.
        match.Engine.CanQuit = true;
        var menu = match.StartMenu();
        menu.menu = from;
        var clicks = Clicks(match);
        match.Host.PressKey(Key.Escape);
        match.Frame();
        Assert.Equal(quits, match.Engine.QuitRequested);
        Assert.Equal(clicks + 1, Clicks(match));
        // Asking to quit leaves the state on the main screen.
        Assert.Equal(to, menu.menu);
    }

    [Fact]
    public void The_quit_control_shows_only_where_the_game_may_close_itself_and_closes_it()
    {
        // A harness left as it comes plays the phone, where CanQuit is not set.
        var phone = new MatchHarness();
        var menu = phone.StartMenu();
        phone.Frame();
        Assert.False(menu.quitButton.ActiveSelf);
        phone.Host.PressKey(Key.Escape);
        phone.Frame();
        // Even a direct call must do nothing here, so the guard cannot rest on the hidden button
        // alone.
        menu.quitGame();
        Assert.False(phone.Engine.QuitRequested);

        var desktop = new MatchHarness();
        desktop.Engine.CanQuit = true;
        menu = desktop.StartMenu();
        desktop.Frame();
        Assert.True(menu.quitButton.ActiveSelf);
        Assert.False(desktop.Engine.QuitRequested);
        desktop.ClickUi(Find(desktop, "Quit"));
        desktop.Frame();
        Assert.True(desktop.Engine.QuitRequested);
    }

    [Fact]
    public void The_controls_lead_from_the_main_screen_through_the_choice_of_game_to_a_match_at_that_difficulty()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        var camera = match.Engine.MainCamera;
        match.Frame();
        foreach (var (control, state) in new[] { ("Play", MainMenu.M_GAME_TYPE_SELECT), ("Classic", MainMenu.M_DIFFICULTY) })
        {
            match.ClickUi(Find(match, control));
            match.Frame();
            Assert.Equal(state, menu.menu);
            // One more frame lets the new screen show before the next control on it is clicked.
            match.Frame();
        }
        Assert.True(menu.difficultySelect.ActiveSelf);
        match.ClickUi(menu.harderButton.Element!);
        match.Frame();
        // The match loads about two seconds after the choice: at 1.9 seconds the menu is still the
        // active scene, and at 2.1 the match is.
        match.RunSeconds(1.9f);
        Assert.Equal(MainMenu.SceneName, match.Engine.Scenes.ActiveScene);
        match.RunSeconds(0.2f);

        Assert.Equal("Game", match.Engine.Scenes.ActiveScene);
        Assert.Equal(Game.D_HARDER, Game.difficulty);
        Assert.Same(camera, match.Engine.MainCamera);
        Assert.Single(match.Engine.Roots, o => o.GetBehaviour<MainCamera>() != null);
        // Both runs get the same pointer position and the same five steps, so only the camera's
        // origin differs between them.
        match.Host.MoveMouse(new System.Numerics.Vector2(640f, 360f));
        match.Step(5);
        var afterMenu = camera!.Object.Position;

        // the camera the menu handed over behaves as the match's own camera does in a match started directly
        var direct = new MatchHarness();
        direct.Host.MoveMouse(new System.Numerics.Vector2(640f, 360f));
        direct.Start();
        direct.Step(5);
        Assert.Equal(direct.Engine.MainCamera!.Object.Position, afterMenu);
    }

    [Fact]
    public void A_difficulty_match_after_a_generals_match_carries_no_general()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        // These are the leftovers of a generals match, planted by hand after the menu has started
        // so that only NormalGame can clear them.
        Game.currentGeneral = "Robot";
        Game.generalData = new GeneralData { name = "Robot" };
        GameState.enemyAi = new Ai.RobotAi();
        GameState.enemyProfileSprite = new Platform.Drawing.Sprite("Frontend/Portraits/Robot", 160f, 160f, 0.5f, 0.5f);

        menu.NormalGame();
        Assert.Equal("", Game.currentGeneral);
        Assert.Null(Game.generalData);
        Assert.Null(GameState.enemyProfileSprite);
        // Comparing the exact type also turns down an opponent derived from EnemyAi, which an
        // is-check would let through.
        Assert.Equal(typeof(Ai.EnemyAi), GameState.enemyAi!.GetType());
        // The new opponent belongs to no match until one starts.
        Assert.Null(GameState.enemyAi.game);
        Assert.Equal(Game.D_NORMAL, Game.difficulty);
        Assert.False(menu.difficultySelect.ActiveSelf);

        match.RunSeconds(2.1f);
        Assert.Equal("Game", match.Engine.Scenes.ActiveScene);
        Assert.Equal("", Game.currentGeneral);
    }

    [Fact]
    public void Achievements_open_the_services_own_screen_while_signed_in_without_a_click()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        Assert.True(match.GameServices.IsSignedIn);
        match.Frame();
        Assert.False(menu.googlePlayButton.ActiveSelf);
        var clicks = Clicks(match);

        menu.switchToAchievements();
        // The menu stays on its main screen, because the service's own screen takes the place of
        // the strip.
        Assert.Equal(MainMenu.M_MAIN, menu.menu);
        Assert.Equal(1, match.GameServices.AchievementScreensShown);
        Assert.Equal(clicks, Clicks(match));
    }

    [Fact]
    public void Signed_out_the_achievements_strip_shows_every_achievement_with_the_locked_ones_faded()
    {
        var match = new MatchHarness();
        // Sign-in is tried while the menu starts, so the failure has to be arranged before
        // StartMenu.
        match.GameServices.SignInSucceeds = false;
        var menu = match.StartMenu();
        // A progress of 1 counts as unlocked. It is set before the strip is opened, so this one
        // tile shows in full and the count reads 1 of 24.
        GameState.achievements![GameState.A_SELL_TURRET].progress = 1f;
        menu.switchToAchievements();
        match.Frame();
        match.Frame();

        Assert.Equal(MainMenu.M_ACHIEVEMENTS, menu.menu);
        Assert.True(menu.achievementsMenu.ActiveSelf);
        var tiles = menu.achievementsCanvas.Object.Children.Where(c => c.Name == "Achievement").ToList();
        Assert.Equal(24, tiles.Count);
        foreach (var entry in GameState.achievements.Values)
        {
            // Each achievement keeps a link to its picture, whose parent must be one of the tiles
            // on the strip.
            Assert.Contains(entry.menuImage!.Object.Parent!, tiles);
            Assert.Equal(entry.id == GameState.A_SELL_TURRET ? 1f : 0.2f, entry.menuImage.Color.A);
            Assert.Same(menu.achievements[entry.id], entry.menuImage.Sprite);
        }
        Assert.Equal("1 of 24 unlocked", menu.achievementsCount.Text);
        Assert.Equal(LineWrap.Wrap("Win in the Modern age on normal difficulty", MainMenu.NameLineLength),
            GameState.achievements[GameState.A_MODERN_AGE_WIN].menuImage!.Object.Parent!.GetBehaviourInChildren<Platform.Ui.UiText>()!.Text);

        // tiles stand 1.4 picture widths apart and the strip spans them all
        var w = menu.achievement.GetBehaviourInChildren<Platform.Ui.UiImage>()!.Size.X;
        // 24 tiles have 23 gaps between their left edges, so the last stands 32.2 widths along,
        // and the strip is 33.2 widths long with that tile's own width.
        var a = w * 1.4f * 23f;
        Assert.Equal(a + w, menu.achievementsCanvas.Size.X, 3);
        // The first tile stands where the template does, so the last is measured from there.
        Assert.Equal(menu.achievement.GetBehaviour<Platform.Ui.UiElement>()!.Position.X + a, tiles[^1].GetBehaviour<Platform.Ui.UiElement>()!.Position.X, 3);
    }

    [Fact]
    public void The_achievements_strip_scrolls_to_its_last_tile_and_no_further()
    {
        var match = new MatchHarness();
        match.GameServices.SignInSucceeds = false;
        var menu = match.StartMenu();
        menu.switchToAchievements();
        match.Frame();
        var last = menu.achievementsCanvas.Object.Children.Last(c => c.Name == "Achievement").GetBehaviour<Platform.Ui.UiElement>()!;
        // The last tile must begin off screen, or there would be nothing to scroll.
        Assert.True(last.ScreenRect.X > match.Engine.Screen.Width);
        var scroller = menu.achievementsMenu.GetBehaviour<StripScroller>()!;
        // At the left end only the right button shows; after one page both do, and at the right
        // end only the left one.
        Assert.Equal((false, true), (scroller.leftButton!.ActiveSelf, scroller.rightButton!.ActiveSelf));
        AssertPageButtonsClearOfTiles(menu);

        match.ClickUi(scroller.rightButton.GetBehaviour<Platform.Ui.UiElement>()!);
        match.RunSeconds(1f);
        Assert.Equal((true, true), (scroller.leftButton.ActiveSelf, scroller.rightButton.ActiveSelf));
        AssertPageButtonsClearOfTiles(menu);

        // Ten seconds of holding the key is meant to run well into the end stop.
        match.Host.HoldKey(Key.Right);
        match.RunSeconds(10f);
        match.Host.HoldKey(Key.Right, false);
        var rect = last.ScreenRect;
        // The last tile's right edge must be on screen and within 200 pixels of the screen's edge,
        // so the strip stops neither short nor far past it.
        Assert.InRange(rect.X + rect.Width, match.Engine.Screen.Width - 200f, match.Engine.Screen.Width);
        Assert.Equal((true, false), (scroller.leftButton.ActiveSelf, scroller.rightButton.ActiveSelf));
    }

    /// <summary>
    /// Called again after scrolling, because the tiles move under buttons that have to stay clear
    /// of them.
    /// </summary>
    private static void AssertPageButtonsClearOfTiles(MainMenu menu)
    {
        var tiles = new List<Platform.Ui.UiElement>();
        menu.achievementsCanvas.Object.GetBehavioursInChildren(tiles);
        var scroller = menu.achievementsMenu.GetBehaviour<StripScroller>()!;
        var buttons = new List<Platform.Ui.UiElement>();
        // Hidden buttons are measured as well, since each end of the strip hides one of them.
        scroller.leftButton!.GetBehavioursInChildren(buttons, includeInactive: true);
        scroller.rightButton!.GetBehavioursInChildren(buttons, includeInactive: true);
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var b = button.ScreenRect;
            // Two rectangles overlap only when they cross both sideways and in height. The strip
            // itself is left out by name, since it is an element too and lies behind all its
            // tiles.
            Assert.DoesNotContain(tiles, t => t.Object.Name != "Achievements Strip" && b.X < t.ScreenRect.X + t.ScreenRect.Width && t.ScreenRect.X < b.X + b.Width
                && b.Y < t.ScreenRect.Y + t.ScreenRect.Height && t.ScreenRect.Y < b.Y + b.Height);
        }
    }

    [Fact]
    public void A_failed_sign_in_is_saved_so_later_menus_do_not_sign_in_by_themselves()
    {
        var match = new MatchHarness();
        match.GameServices.SignInSucceeds = false;
        var menu = match.StartMenu();
        Assert.True(match.GameServices.IsActivated);
        Assert.Equal(1, match.GameServices.SignInRequests);
        Assert.Contains(match.Log.Lines, l => l.Text == "Failed to authenticate");
        Assert.True(GameState.noMoreSocialLogin);
        // The refusal must reach the stored save and not only the static flag, so that it outlasts
        // the run.
        Assert.Contains("\"noMoreSocialLogin\":\"True\"", match.Engine.Preferences.GetString(GameState.SaveKey), StringComparison.Ordinal);
        match.Frame();
        Assert.True(menu.googlePlayButton.ActiveSelf);

        // The second menu start leaves the count at one request.
        match.StartMenu();
        Assert.Equal(1, match.GameServices.SignInRequests);
    }

    [Fact]
    public void A_successful_sign_in_is_logged_and_not_asked_again_in_the_same_run()
    {
        var match = new MatchHarness();
        match.StartMenu();
        Assert.Contains(match.Log.Lines, l => l.Text == "Authenticated at start: True");
        Assert.True(MainMenu.hasActivatedSocialPlatform);
        // The saved refusal stays off after a success, so the second start below holds back its
        // request without it.
        Assert.False(GameState.noMoreSocialLogin);
        var menu = match.StartMenu();
        Assert.Equal(1, match.GameServices.SignInRequests);
        Assert.False(menu.googlePlayButton.ActiveSelf);
    }

    [Fact]
    public void The_modifiers_flip_with_a_click_and_show_their_check_marks()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        menu.switchToDifficutlySelect();
        match.Frame();
        Assert.False(menu.hackedModeCheck.ActiveSelf);
        Assert.False(menu.gloriousMorning2Check.ActiveSelf);

        match.ClickUi(menu.hackedButton.Element!);
        match.Frame();
        Assert.True(Game.isHack);
        Assert.True(menu.hackedModeCheck.ActiveSelf);
        match.ClickUi(menu.gloriusButton.Element!);
        match.Frame();
        Assert.True(Game.isSoundtrack);
        Assert.True(menu.gloriousMorning2Check.ActiveSelf);
        // The second click on the same control turns the modifier off again, so the control is a
        // toggle.
        match.ClickUi(menu.hackedButton.Element!);
        match.Frame();
        Assert.False(Game.isHack);
        Assert.False(menu.hackedModeCheck.ActiveSelf);
        // Only the check mark goes; the box around it stays visible.
        Assert.True(menu.hackedBox.ActiveSelf);
    }

    [Fact]
    public void The_links_open_the_makers_games_and_privacy_page()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        var clicks = Clicks(match);
        menu.moreGames();
        menu.OpenPrivacyPolicy();
        // The harness's opener records addresses instead of opening them, so the test can compare
        // both in order.
        var opener = (RecordingUrlOpener)match.Engine.UrlOpener;
        Assert.Equal([MakerSite.StoreSearch, MakerSite.host + MakerSite.PrivacyPath], opener.Opened);
        // Two links were opened but only one click is expected, so just one of the two calls makes
        // the sound.
        Assert.Equal(clicks + 1, Clicks(match));
    }

    [Fact]
    public void Credits_click_twice_and_the_soundtrack_plays_in_the_match_it_picks()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        var clicks = Clicks(match);
        menu.switchToCredits();
        Assert.Equal(clicks + 2, Clicks(match));
        Assert.Equal(MainMenu.M_CREDITS, menu.menu);

        // The soundtrack is switched on before the match is chosen, and the choice has to last
        // through the two seconds until the scene loads.
        menu.soundtrackToggle();
        menu.NormalGame();
        match.RunSeconds(2.1f);
        Assert.Equal("Music/glorious2", Game.instance!.musicPlayer.Clip!.Name);
    }

    [Fact]
    public void Loading_the_menu_again_keeps_the_runs_one_camera()
    {
        var match = new MatchHarness();
        match.StartMenu();
        var camera = match.Engine.MainCamera;
        match.StartMenu();
        Assert.Same(camera, match.Engine.MainCamera);
        // Looking for the behaviour among the roots catches a second camera that MainCamera alone
        // would not show.
        Assert.Single(match.Engine.Roots, o => o.GetBehaviour<MainCamera>() != null);
        // Surviving scene loads is what lets the same camera serve the menu, the match and the
        // menu again.
        Assert.True(MainCamera.instance!.Object.SurvivesSceneLoad);
    }
}
