/*
 * These tests write and read the settings file in a temporary folder, covering a full round trip,
 * a missing file, single bad members and a file that cannot be used at all. Load returns settings
 * in all of these cases, and the log tells them apart: silence when the file is good or absent,
 * one warning otherwise. Whole settings are compared through their JSON text, which takes in
 * members that are not asserted one by one.
 */
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// This property hides the System.IO class of the same name, hence the full name here.
    /// </summary>
    private string Path => System.IO.Path.Combine(folder.Path, SettingsFile.FileName);

    [Fact]
    public void Every_setting_saved_comes_back()
    {
        var player = new PlayerSettings
        {
            MusicVolume = 0.4f,
            EffectsVolume = 0.7f,
            Fullscreen = true,
            UiScale = 1.25f,
            FrameRateCap = 144,
            VSync = false,
            PauseWhenUnfocused = false,
        };
        player.KeyBindings["trainUnits"] = "Q";
        player.KeyBindings["special"] = "Space";
        player.DismissedHints.Add("train");
        new SettingsFile(new WindowSettings(1000, 700, true), player).Save(Path, new Log());

        // Saving had a log of its own, so the lines counted at the end come from loading alone.
        var log = new Log();
        var read = SettingsFile.Load(Path, log);

        Assert.Equal(new WindowSettings(1000, 700, true), read.Window);
        Assert.Equal(new SettingsFile(read.Window, read.Player).ToJson().ToJsonString(), new SettingsFile(new WindowSettings(1000, 700, true), player).ToJson().ToJsonString());
        Assert.Equal(0.4f, read.Player.MusicVolume);
        Assert.Equal(1.25f, read.Player.UiScale);
        Assert.Equal("Q", read.Player.KeyBindings["trainUnits"]);
        Assert.Contains("train", read.Player.DismissedHints);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        var log = new Log();
        var read = SettingsFile.Load(Path, log);

        Assert.Equal(SettingsFile.Defaults.ToJson().ToJsonString(), read.ToJson().ToJsonString());
        Assert.True(read.Player.PauseWhenUnfocused);
        Assert.Equal(PlayerSettings.AutoUiScale, read.Player.UiScale);
        // A missing file is normal on a first start, so it must not warn.
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// A value of the wrong type and a number outside its range are reported alike. Several bad
    /// members share one line, in the loader's order and not the file's: vsync is named before
    /// dismissedHints although it comes later in the text. A bad key binding is named by itself,
    /// not as the whole group.
    /// </summary>
    [Theory]
    [InlineData("{\"width\":900,\"height\":\"tall\",\"musicVolume\":0.5}", "height")]
    [InlineData("{\"width\":900,\"musicVolume\":7,\"uiScale\":0.2}", "musicVolume, uiScale")]
    [InlineData("{\"width\":900,\"musicVolume\":0.5,\"keyBindings\":{\"special\":3,\"sell\":\"S\"}}", "keyBindings.special")]
    [InlineData("{\"width\":900,\"musicVolume\":0.5,\"dismissedHints\":\"all\",\"vsync\":1}", "vsync, dismissedHints")]
    public void A_bad_member_takes_its_default_with_one_line_and_the_good_ones_are_kept(string text, string named)
    {
        File.WriteAllText(Path, text);
        var log = new Log();

        var read = SettingsFile.Load(Path, log);

        Assert.Equal(900, read.Window.Width);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        // The colon before and the words after fix the whole list, so an extra member named in it
        // would fail the test.
        Assert.Contains(": " + named + " out of range", line.Text, StringComparison.Ordinal);
        // The second case has a volume of 7, which falls back to the default of 1; the others keep
        // their 0.5.
        Assert.Equal(text.Contains("\"musicVolume\":0.5", StringComparison.Ordinal) ? 0.5f : 1f, read.Player.MusicVolume);
    }

    /// <summary>
    /// The cases are text cut short, valid JSON that is not an object, and an empty file. The 90 in
    /// the first must not be used as a width.
    /// </summary>
    [Theory]
    [InlineData("{\"width\":90")]
    [InlineData("[900,600]")]
    [InlineData("")]
    public void A_damaged_file_gives_the_defaults_with_one_line(string text)
    {
        File.WriteAllText(Path, text);
        var log = new Log();

        var read = SettingsFile.Load(Path, log);

        Assert.Equal(SettingsFile.Defaults.ToJson().ToJsonString(), read.ToJson().ToJsonString());
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Lines).Level);
    }
}
