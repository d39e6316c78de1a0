using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// The window under a real window manager (openbox), driven by xdotool as a player would drive it: resized
/// to 4:3 and wider while a match runs, switched to fullscreen and back, minimised and restored. After each
/// step the window is grabbed: it has the new size, and the HUD's bar still runs edge to edge with the coin
/// counter at the left and the pause button at the right, so nothing is cut off and the loop drew the new
/// size. Without a display (or Xvfb), xdotool, ImageMagick or openbox the test says why and passes.
/// </summary>
[Collection("Desktop window")]
public sealed class WindowManagerTest(ITestOutputHelper output)
{
    private const string OpenboxPath = "/usr/bin/openbox";

    [Fact]
    public void Resizing_fullscreen_minimising_and_restoring_keep_the_whole_hud_and_the_loop_going()
    {
        var missing = WindowDriver.MissingTool(screenshots: true) ?? (File.Exists(OpenboxPath) ? null : $"{OpenboxPath} is not installed, so there is no window manager.");
        if (missing != null)
        {
            output.WriteLine("Skipped: " + missing);
            return;
        }
        using var display = VirtualDisplay.Open(out var reason, "1920x1080x24");
        if (display == null)
        {
            output.WriteLine("Skipped: " + reason);
            return;
        }
        using var manager = StartOpenbox(display.Name);
        var folder = Directory.CreateTempSubdirectory("kestrova-wm-");
        try
        {
            using var game = new GameProcess(display.Name, "--windowed", "--size", "1280x720", "--data-dir", folder.FullName, "--seed", "1", "--difficulty", "normal");
            try
            {
                Assert.True(game.WaitForLine("Scene 'Game' loaded", 1, WindowDriver.StepLimit), "The match did not start:\n" + game.Log);
                var driver = new WindowDriver(display.Name);
                var window = driver.FindWindow(game);
                Thread.Sleep(2500);

                foreach (var (width, height) in new[] { (800, 600), (1600, 900), (1900, 800) })
                    ResizeAndCheck(driver, window, width, height);

                driver.Key(window, "F11");
                Thread.Sleep(1500);
                var screen = driver.Run(WindowDriver.XdotoolPath, "getdisplaygeometry").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
                CheckHud(driver, window, screen[0], screen[1], "fullscreen");
                driver.Key(window, "F11");
                Thread.Sleep(1500);
                CheckHud(driver, window, 1900, 800, "back from fullscreen");

                // minimised, the window loses focus and the match pauses; restored, it stays paused until resumed
                driver.Run(WindowDriver.XdotoolPath, "windowminimize", window);
                Assert.True(game.WaitForLine(Kestrova.Match.FocusPause.LostFocusLine, 1, WindowDriver.StepLimit), "Losing focus did not pause the match:\n" + game.Log);
                driver.Run(WindowDriver.XdotoolPath, "windowactivate", window);
                Thread.Sleep(1500);
                driver.Key(window, "Escape");
                Thread.Sleep(500);
                ResizeAndCheck(driver, window, 1024, 768);

                game.Stop();
                Assert.True(game.WaitForExit(WindowDriver.StepLimit, out var exitCode), "The game did not close when asked:\n" + game.Log);
                Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{game.Log}");
            }
            finally
            {
                output.WriteLine(game.Log);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void ResizeAndCheck(WindowDriver driver, string window, int width, int height)
    {
        driver.Run(WindowDriver.XdotoolPath, "windowsize", window, width.ToString(System.Globalization.CultureInfo.InvariantCulture), height.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Thread.Sleep(1500);
        CheckHud(driver, window, width, height, $"resized to {width}×{height}");
    }

    // a machine under load may take a while to draw the new size, so the window is looked at again for a few seconds
    private static void CheckHud(WindowDriver driver, string window, int width, int height, string step)
    {
        var problem = "";
        for (var attempt = 0; attempt < 8; attempt++)
        {
            using var grab = driver.Grab(window);
            problem = HudProblem(grab, width, height);
            if (problem.Length == 0)
                return;
            Thread.Sleep(1000);
        }
        Assert.Fail($"{step}: {problem}");
    }

    private static string HudProblem(SKBitmap grab, int width, int height)
    {
        if ((grab.Width, grab.Height) != (width, height))
            return $"the window shows {grab.Width}×{grab.Height}";
        if (WindowDriver.Brightness(grab, 1, 2, 3, 3) >= 0.3f || WindowDriver.Brightness(grab, width - 4, 2, 3, 3) >= 0.3f)
            return "the top bar does not reach both edges";
        var band = (int)(height * 0.1f);
        if (!Any(grab, 0, 0, width / 8, band, static c => c.Red > 200 && c.Green > 150 && c.Blue < 110))
            return "no coin counter at the top left";
        if (!Any(grab, width - (width / 12), 0, width / 12, band, static c => c.Red > 220 && c.Green > 220 && c.Blue > 220))
            return "no pause button at the top right";
        return "";
    }

    private static bool Any(SKBitmap picture, int x, int y, int width, int height, Func<SKColor, bool> test)
    {
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                if (test(picture.GetPixel(i, j)))
                    return true;
            }
        }
        return false;
    }

    private static WindowManager StartOpenbox(string display)
    {
        var start = new ProcessStartInfo(OpenboxPath) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Thread.Sleep(1000);
        return new WindowManager(process);
    }

    // stopped politely at the end, so the display is left as it was found
    private sealed class WindowManager(Process process) : IDisposable
    {
        public void Dispose()
        {
            if (!process.HasExited && Signals.Terminate(process.Id))
                process.WaitForExit(5000);
            if (!process.HasExited)
                process.Kill();
            process.Dispose();
        }
    }
}
