/*
 * Checks that window settings survive a save and a load, and that a bad settings file still yields
 * usable ones. xUnit builds a new instance of the class for each case, so each works in its own
 * temporary folder, removed by Dispose.
 */
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Tests.Desktop;

public sealed class WindowSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The defaults are 1280, 720 and not fullscreen. In the second case "tall" is no number, so
    /// the height becomes 720 while 900 and true stay. A width of 100 is replaced by 1280, not
    /// raised to some minimum.
    /// </summary>
    [Theory]
    [InlineData("{\"width\":900,\"height\":600,\"fullscreen\":true}", 900, 600, true, false)]
    [InlineData("{\"width\":900,\"height\":\"tall\",\"fullscreen\":true}", 900, 720, true, true)]
    [InlineData("{\"width\":1e400,\"height\":600}", 1280, 600, false, true)]
    [InlineData("{\"width\":100,\"height\":600,\"fullscreen\":1}", 1280, 600, false, true)]
    [InlineData("{\"height\":99999}", 1280, 720, false, true)]
    [InlineData("[900,600]", 1280, 720, false, true)]
    [InlineData("{\"width\":90", 1280, 720, false, true)]
    public void One_bad_member_takes_its_default_and_the_good_ones_are_kept(string file, int width, int height, bool fullscreen, bool warned)
    {
        var path = folder.File(WindowSettings.FileName);
        File.WriteAllText(path, file);
        var log = new Log();

        Assert.Equal(new WindowSettings(width, height, fullscreen), SettingsFile.Load(path, log).Window);
        Assert.Equal(warned, log.HasWarnings());
    }

    [Fact]
    public void Saved_settings_come_back()
    {
        var path = folder.File(WindowSettings.FileName);
        // All three values differ from the defaults, so a load that fell back would fail.
        new SettingsFile(new WindowSettings(1000, 700, true), new PlayerSettings()).Save(path, new Log());

        Assert.Equal(new WindowSettings(1000, 700, true), SettingsFile.Load(path, new Log()).Window);
    }
}
