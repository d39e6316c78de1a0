/*
 * Checks how game settings are read from the JSON file and the command line, and how they reach
 * the static members the game reads. Each test works on a file in its own temporary folder, which
 * Dispose deletes. The window settings and the game's settings share that one file, so a test also
 * saves the one and checks that the other survives. Bad values are judged by the defaults they
 * fall back to and the warnings they log.
 */
using Kestrova.App;
using Kestrova.Hud;
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Services;
using Kestrova.Platform.Services.Adverts;
using Kestrova.Services;

namespace Kestrova.Tests.Services;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kestrova-settings-").FullName;

    /// <summary>
    /// Each call overwrites the same file, so a test can load several contents in turn. The
    /// method's name hides the File class, hence the full System.IO name inside.
    /// </summary>
    private string File(string json)
    {
        var path = Path.Combine(folder, WindowSettings.FileName);
        System.IO.File.WriteAllText(path, json);
        return path;
    }

    [Fact]
    public void The_settings_file_configures_the_surface_the_makers_site_and_the_adverts()
    {
        var log = new Log();
        // The window members sit in the same JSON and must cause no warning. The trailing slash of
        // makerHost is dropped on loading, so appending "/banner.php" later gives a single slash.
        var settings = GameSettings.Load(File("""
            {"width":1280,"height":720,"fullscreen":false,"hud":"both","makerHost":"http://127.0.0.1:8080/",
             "bannerEndpoint":"https://ads.example/b.json","hasAds":false,"advertFailure":"loads","advertisingGameId":"k-7"}
            """), log);
        Assert.Equal(new GameSettings(ControlSurface.Both, "http://127.0.0.1:8080", "https://ads.example/b.json", false, AdFailure.Loads, "k-7"), settings);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Values_out_of_range_keep_their_defaults_and_say_so()
    {
        var log = new Log();
        var settings = GameSettings.Load(File("""
            {"hud":"sideways","makerHost":"file:///etc","bannerEndpoint":"javascript:alert(1)","hasAds":"yes","advertFailure":3}
            """), log);
        Assert.Equal(GameSettings.Default, settings);
        // One warning for each of the five bad members. It is counted here because the loads below
        // write to the same log.
        Assert.Equal(5, log.Lines.Count(l => l.Level == LogLevel.Warning));
        // A missing file and a file that is not JSON also end in the defaults instead of an
        // exception.
        Assert.Equal(GameSettings.Default, GameSettings.Load(Path.Combine(folder, "missing.json"), log));
        Assert.Equal(GameSettings.Default, GameSettings.Load(File("not json"), log));
    }

    [Fact]
    public void Saving_the_window_settings_keeps_the_games_own_members()
    {
        var path = File("""{"width":800,"height":600,"fullscreen":false,"hud":"world","hasAds":false}""");
        // Saves over a file that already holds "hud" and "hasAds", which the window and player
        // settings passed in do not carry.
        new SettingsFile(new WindowSettings(1600, 900, true), new PlayerSettings { MusicVolume = 0.5f }).Save(path, new Log());
        // A new log, so the final check covers only the two loads and not the save.
        var log = new Log();
        Assert.Equal(new WindowSettings(1600, 900, true), SettingsFile.Load(path, log).Window);
        var settings = GameSettings.Load(path, log);
        Assert.Equal((ControlSurface.World, false), (settings.Hud, settings.HasAds));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("--hud world", ControlSurface.World, null)]
    [InlineData("--hud both --windowed", ControlSurface.Both, null)]
    [InlineData("--hud command", ControlSurface.Command, null)]
    [InlineData("--hud sideways", null, "--hud wants command, world or both (got 'sideways').")]
    [InlineData("--hud", null, "--hud needs a value.")]
    public void The_command_line_chooses_the_surface(string args, ControlSurface? surface, string? error)
    {
        // Splitting "--hud" gives a single argument, which is the case of an option without its
        // value.
        var line = CommandLine.Parse(args.Split(' '));
        Assert.Equal(error, line.Error);
        if (error == null)
            Assert.Equal(surface, line.Hud);
    }

    [Fact]
    public void Applying_the_settings_puts_them_where_the_game_reads_them()
    {
        // The settings land in static members. Resetting first keeps leftovers from satisfying the
        // checks, and resetting at the end keeps these values out of other tests.
        Harness.MatchHarness.ResetProcessState();
        (GameSettings.Default with { Hud = ControlSurface.World, MakerHost = "http://127.0.0.1:9", HasAds = false }).Apply();
        Assert.Equal(ControlSurface.World, Kestrova.Hud.Hud.surface);
        // Read through BannerAddress, so this also shows that no separate endpoint overrides the
        // applied host.
        Assert.Equal("http://127.0.0.1:9/banner.php", MakerSite.BannerAddress);
        Assert.False(AdManager.hasAds);
        Harness.MatchHarness.ResetProcessState();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
