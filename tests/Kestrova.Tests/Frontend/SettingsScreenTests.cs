/*
 * Exercises the settings screen as a player would, by clicking named controls, and compares the
 * stored PlayerSettings with the text and checks on show. OpenFromMenu reaches the screen from the
 * main menu and Press repeats a click with a frame after each one. The remaining tests cover
 * closing with Escape, opening over a paused match, and values that were changed outside the
 * screen.
 */
using Kestrova.Frontend;
using Kestrova.Platform.Input;
using Kestrova.Platform.Services;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Frontend;

public sealed class SettingsScreenTests
{
    private static (MatchHarness Match, MainMenu Menu) OpenFromMenu()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        match.Frame();
        match.ClickUi("Settings");
        match.Frame();
        Assert.True(menu.settingsScreen.IsShown);
        return (match, menu);
    }

    private static void Press(MatchHarness match, string control, int times = 1)
    {
        // Each click gets its own frame, so repeated presses are handled as separate changes.
        for (var i = 0; i < times; i++)
        {
            match.ClickUi(control);
            match.Frame();
        }
    }

    [Fact]
    public void The_rows_change_the_players_settings_and_show_them_and_each_change_is_announced_for_saving()
    {
        var (match, menu) = OpenFromMenu();
        var settings = match.Engine.Settings;
        var screen = menu.settingsScreen;
        var revision = settings.Revision;

        Press(match, "Music Lower", 3);
        Press(match, "Effects Raise");
        Press(match, "Fullscreen Row");
        Press(match, "Scale Raise", 2);
        Press(match, "Frame Cap Lower", 2);
        Press(match, "Vsync Row");
        Press(match, "Background Row");

        Assert.Equal(0.7f, settings.MusicVolume, 3);
        Assert.Equal("70 %", screen.musicValue.Text);
        Assert.Equal(1f, settings.EffectsVolume);
        Assert.True(settings.Fullscreen);
        Assert.True(screen.fullscreenCheck.Enabled);
        Assert.Equal(0.9f, settings.UiScale);
        Assert.Equal("90 %", screen.uiScaleValue.Text);
        // An unlimited frame rate is stored as 0, while the row spells it out as a word.
        Assert.Equal(0, settings.FrameRateCap);
        Assert.Equal("Unlimited", screen.frameCapValue.Text);
        Assert.False(settings.VSync);
        Assert.False(screen.vsyncCheck.Enabled);
        Assert.False(settings.PauseWhenUnfocused);
        // One revision per press: 3 + 1 + 1 + 2 + 2 + 1 + 1 = 11. That includes the Effects press
        // that ends at the 1.0 limit, and nothing else may raise the count.
        Assert.Equal(revision + 11, settings.Revision);
    }

    /// <summary>
    /// Scale and frame cap are rings of choices, while volumes clamp: twelve presses of Effects
    /// Lower are more than the ten tenths between full and silent, yet the row stops at 0 %.
    /// </summary>
    [Theory]
    [InlineData("Scale Lower", 1, "200 %")]
    [InlineData("Scale Raise", 9, "Auto")]
    [InlineData("Frame Cap Raise", 4, "30 fps")]
    [InlineData("Music Raise", 1, "100 %")]
    [InlineData("Effects Lower", 12, "0 %")]
    public void Choices_wrap_round_and_volumes_stop_at_their_ends(string control, int presses, string shown)
    {
        var (match, menu) = OpenFromMenu();

        Press(match, control, presses);

        // Cuts at the last space because a row's name may itself hold one: "Frame Cap Raise" gives
        // "Frame Cap", and so the element "Frame Cap Value".
        var name = control[..control.LastIndexOf(' ')];
        Assert.Equal(shown, match.Element(name + " Value").GetBehaviour<Platform.Ui.UiText>()!.Text);
        Assert.True(menu.settingsScreen.IsShown);
    }

    [Fact]
    public void Dismissed_hints_can_be_brought_back()
    {
        var (match, menu) = OpenFromMenu();
        // The hint is dismissed directly in the settings while the screen is open, so the row has
        // to follow the stored state and not just its own presses.
        match.Engine.Settings.DismissedHints.Add("train");
        match.Engine.Settings.MarkChanged();
        match.Frame();
        Assert.Equal("Show again", menu.settingsScreen.hintsValue.Text);

        Press(match, "Hints");

        Assert.Empty(match.Engine.Settings.DismissedHints);
        Assert.Equal("All shown", menu.settingsScreen.hintsValue.Text);
    }

    [Fact]
    public void Escape_closes_the_screen_and_leaves_the_menu_where_it_was()
    {
        var (match, menu) = OpenFromMenu();

        match.Host.PressKey(Key.Escape);
        match.Frame();

        Assert.False(menu.settingsScreen.IsShown);
        Assert.Equal(MainMenu.M_MAIN, menu.menu);
        Assert.True(menu.mainMenu.ActiveSelf);
    }

    [Fact]
    public void In_a_match_the_pause_menus_gear_opens_it_and_nothing_under_it_takes_a_press()
    {
        var match = MatchHarness.Quiet();
        match.Game.IsPaused = true;
        match.Frame();
        match.ClickUi("Settings");
        match.Frame();
        var screen = match.Behaviour<SettingsScreen>();
        Assert.True(screen.IsShown);

        // The pause menu is still there beneath the settings, so a click on Resume has to be
        // swallowed and leave the match paused.
        match.ClickUi("Resume");
        match.Frame();
        Assert.True(match.Game.isPaused);

        match.ClickUi("Settings Back");
        match.Frame();
        Assert.False(screen.IsShown);
        Assert.True(match.Game.isPaused);
        Assert.True(match.Hud.pauseMenu.ActiveSelf);
    }

    [Fact]
    public void A_volume_from_the_file_between_steps_lands_on_the_next_tenth()
    {
        var settings = new PlayerSettings { MusicVolume = 0.55f };
        var (match, _) = OpenFromMenu();
        // Swapped in after the screen has opened, so the presses must act on the engine's current
        // settings and not on an object kept from opening. From 0.55, Lower must give 0.5 and not
        // 0.45.
        match.Engine.Settings = settings;

        Press(match, "Music Lower");

        Assert.Equal(0.5f, settings.MusicVolume, 3);
        Press(match, "Music Raise");
        Assert.Equal(0.6f, settings.MusicVolume, 3);
    }
}
