using SkiaSharp;
using Xunit.Abstractions;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// Opens the real game window under a display (a virtual one started here when none is set), lets the
/// game run two seconds on its opening screen, and checks the saved screenshot is a full-size, drawn picture.
/// On a display started here (1280×720) it also leaves a remembered window far larger than the screen, which
/// must open held to it. Without a display and without Xvfb there is nothing to open a window on, and the test
/// says so and passes.
/// </summary>
[Collection("Desktop window")]
public sealed class WindowSmokeTest(ITestOutputHelper output)
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    [Fact]
    public void The_game_window_draws_its_opening_screen_and_saves_a_screenshot()
    {
        using var display = VirtualDisplay.Open(out var reason);
        if (display == null)
        {
            output.WriteLine("Skipped: " + reason);
            return;
        }

        var folder = Directory.CreateTempSubdirectory("kestrova-smoke-");
        try
        {
            var screenshot = Path.Combine(folder.FullName, "match.png");
            if (display.IsStartedHere)
                File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), "{\"width\":16384,\"height\":16384,\"fullscreen\":false}");
            var (exitCode, log) = RunGame(display.Name, screenshot, folder.FullName);
            Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{log}");
            Assert.True(File.Exists(screenshot), $"No screenshot was saved:\n{log}");

            using var picture = SKBitmap.Decode(screenshot);
            Assert.NotNull(picture);
            Assert.Equal((1280, 720), (picture.Width, picture.Height));
            var colours = DistinctColours(picture);
            output.WriteLine($"{colours} distinct colours");
            Assert.True(colours > 1000, $"The screenshot looks blank: only {colours} distinct colours.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private (int ExitCode, string Log) RunGame(string display, string screenshot, string dataDirectory)
    {
        using var game = new GameProcess(display, "--screenshot", screenshot, "--frames", "120", "--data-dir", dataDirectory, "--seed", "1");
        if (!game.WaitForExit(RunLimit, out var exitCode))
            Assert.Fail($"The game did not finish {RunLimit.TotalSeconds} s after it started:\n{game.Log}");
        output.WriteLine(game.Log);
        return (exitCode, game.Log);
    }

    private static int DistinctColours(SKBitmap picture)
    {
        var seen = new HashSet<uint>();
        foreach (var pixel in System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()))
            seen.Add(pixel);
        return seen.Count;
    }
}
