/*
 * Rebinds keys through the settings screens as a player would and checks the live bindings, the
 * labels and the settings file. OpenKeys clicks its way from the main menu to the keys page, and
 * Rebind changes one key there. The bindings under test are the shared KeyBindings.current, which
 * KestrovaGame.Install fills from the engine's settings. A second harness plays the part of the
 * next run.
 */
using Kestrova.Frontend;
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Input;
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Frontend;

public sealed class KeyBindingsScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own folder, removed
    /// by Dispose.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static (MatchHarness Match, KeyBindingsScreen Keys) OpenKeys()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        match.Frame();
        match.ClickUi("Settings");
        match.Frame();
        match.ClickUi("Settings Keys");
        match.Frame();
        var keys = menu.settingsScreen.keys;
        Assert.True(keys.IsShown);
        return (match, keys);
    }

    /// <summary>
    /// The frame after the click lets the page start waiting before the key arrives; the frame
    /// after the key lets it take or refuse it.
    /// </summary>
    private static void Rebind(MatchHarness match, GameCommand command, Key key)
    {
        match.ClickUi("Key " + command);
        match.Frame();
        match.Host.PressKey(key);
        match.Frame();
    }

    [Fact]
    public void A_key_rebound_on_the_keys_page_works_at_once_and_comes_back_from_the_settings_file_in_the_next_run()
    {
        var (match, keys) = OpenKeys();

        Rebind(match, GameCommand.Special, Key.Q);

        Assert.Equal(Key.Q, KeyBindings.current[GameCommand.Special]);
        // Labels are indexed by the command's number, as the default bindings are.
        Assert.Equal("Q", keys.keyTexts[(int)GameCommand.Special].Text);
        var path = Path.Combine(folder.Path, SettingsFile.FileName);
        new SettingsFile(WindowSettings.Default, match.Engine.Settings).Save(path, new Log());

        // a new run: the bindings come from the file, through the player's settings, when the game is installed
        var log = new Log();
        var next = new MatchHarness();
        // The loaded settings must be in the engine before Install, which takes the bindings from
        // them.
        next.Engine.Settings = SettingsFile.Load(path, log).Player;
        KestrovaGame.Install(next.Engine);
        Assert.Equal(Key.Q, KeyBindings.current[GameCommand.Special]);
        // A command that was not rebound must come through the file with its default.
        Assert.Equal(KeyBindings.Defaults[(int)GameCommand.Pause], KeyBindings.current[GameCommand.Pause]);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Escape_while_waiting_keeps_the_key_and_the_page_open_and_a_fullscreen_key_is_refused()
    {
        var (match, keys) = OpenKeys();
        var before = KeyBindings.current[GameCommand.Command1];

        match.ClickUi("Key " + GameCommand.Command1);
        match.Frame();
        Assert.Equal(KeyBindingsScreen.Waiting, keys.keyTexts[0].Text);
        match.Host.PressKey(Key.Escape);
        match.Frame();
        // While a key is awaited, Escape only ends the wait. It must neither become the new key
        // nor close the page.
        Assert.True(keys.IsShown);
        Assert.Equal(before, KeyBindings.current[GameCommand.Command1]);

        // The refused F11 ends the wait as well, which is why the next Escape closes the page.
        Rebind(match, GameCommand.Command1, Key.F11);
        Assert.Equal(before, KeyBindings.current[GameCommand.Command1]);
        Assert.Contains("fullscreen", keys.note.Text, StringComparison.Ordinal);

        // Escape with nothing waiting closes the keys page alone, the settings stay open under it
        match.Host.PressKey(Key.Escape);
        match.Frame();
        Assert.False(keys.IsShown);
        Assert.True(match.Behaviour<SettingsScreen>().IsShown);
    }

    [Fact]
    public void Defaults_put_every_key_back_and_a_file_naming_an_unknown_key_is_told_in_one_line()
    {
        var (match, keys) = OpenKeys();
        Rebind(match, GameCommand.Pause, Key.P);
        match.ClickUi("Keys Defaults");
        match.Frame();
        Assert.Equal(KeyBindings.Defaults[(int)GameCommand.Pause], KeyBindings.current[GameCommand.Pause]);
        Assert.Equal("Esc", keys.keyTexts[(int)GameCommand.Pause].Text);

        var next = new MatchHarness();
        // This is the form a hand-edited file would give: a command's name with a key name that
        // does not exist.
        next.Engine.Settings.KeyBindings["Pause"] = "Banana";
        KestrovaGame.Install(next.Engine);
        // The unknown name leaves Pause on Escape, and the warning quotes the pair so the player
        // can find it.
        Assert.Equal(Key.Escape, KeyBindings.current[GameCommand.Pause]);
        Assert.Contains(next.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("Pause=Banana", StringComparison.Ordinal));
    }
}
