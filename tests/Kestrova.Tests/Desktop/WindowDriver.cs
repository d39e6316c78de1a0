using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// Drives the game's window on a display as a player would, through xdotool: finds the window, clicks at
/// window pixels, presses keys, and (through ImageMagick's import) grabs what the window shows.
/// </summary>
public sealed class WindowDriver(string display)
{
    public const string XdotoolPath = "/usr/bin/xdotool";
    public const string ImportPath = "/usr/bin/import";

    public static readonly TimeSpan StepLimit = TimeSpan.FromSeconds(30);

    public string Display => display;

    /// <summary>Why the tools are missing, or null when they are there.</summary>
    public static string? MissingTool(bool screenshots = false)
    {
        if (!File.Exists(XdotoolPath))
            return $"{XdotoolPath} is not installed, so no input can be sent to the window.";
        if (screenshots && !File.Exists(ImportPath))
            return $"{ImportPath} is not installed, so the window cannot be looked at.";
        return null;
    }

    public string FindWindow(GameProcess game)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < StepLimit)
        {
            var found = Run(XdotoolPath, "search", "--name", "^Kestrova$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0)
                return found[0];
            Thread.Sleep(200);
        }
        Assert.Fail("The game's window did not appear:\n" + game.Log);
        return "";
    }

    // a press held across several frames even on a busy machine: the window library only sees a press
    // that is still down when a frame reads the mouse
    public void Click(string window, (int X, int Y) at)
    {
        Run(XdotoolPath, "mousemove", "--window", window, Text(at.X), Text(at.Y));
        Thread.Sleep(150);
        Run(XdotoolPath, "mousedown", "1");
        Thread.Sleep(300);
        Run(XdotoolPath, "mouseup", "1");
        Thread.Sleep(900);
    }

    /// <summary>
    /// Gives the window the keyboard, then presses and lets go of a key (an X key name) as a finger would;
    /// the game catches a press shorter than a frame, an overlay reading held keys once a frame may want longer.
    /// </summary>
    public void Key(string window, string key, int holdMilliseconds = 100)
    {
        Run(XdotoolPath, "windowfocus", window);
        Run(XdotoolPath, "keydown", key);
        Thread.Sleep(holdMilliseconds);
        Run(XdotoolPath, "keyup", key);
        Thread.Sleep(400);
    }

    // a key press can fall between two frames of a machine under load, so it is sent again until the advert goes
    public void CloseAdvert(string window, GameProcess game)
    {
        ArgumentNullException.ThrowIfNull(game);
        for (var attempt = 0; attempt < 5; attempt++)
        {
            Key(window, "Escape", holdMilliseconds: 400);
            if (game.WaitForLine("Advert closed", 1, TimeSpan.FromSeconds(4)))
                return;
        }
        Assert.Fail("The advert did not close on Escape:\n" + game.Log);
    }

    /// <summary>What the window shows now.</summary>
    public SKBitmap Grab(string window)
    {
        var file = Path.Combine(Path.GetTempPath(), $"kestrova-grab-{Guid.NewGuid():N}.png");
        try
        {
            Run(ImportPath, "-window", window, file);
            return SKBitmap.Decode(file) ?? throw new InvalidOperationException("The window could not be grabbed.");
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The mean brightness (0–1) of a rectangle of a picture.</summary>
    public static float Brightness(SKBitmap picture, int x, int y, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var sum = 0f;
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                var c = picture.GetPixel(i, j);
                sum += (c.Red + c.Green + c.Blue) / (3f * 255f);
            }
        }
        return sum / (width * height);
    }

    public string Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return text;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
