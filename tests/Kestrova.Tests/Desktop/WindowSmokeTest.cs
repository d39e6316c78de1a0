using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// Opens the real game window under a display (a virtual one started here when none is set), lets the
/// match run two seconds, and checks the saved screenshot is a full-size, drawn picture. Without a display
/// and without Xvfb there is nothing to open a window on, and the test says so and passes.
/// </summary>
[Collection("Desktop window")]
public sealed class WindowSmokeTest(ITestOutputHelper output)
{
    private const string XvfbPath = "/usr/bin/Xvfb";
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    [Fact]
    public void The_game_window_draws_a_match_and_saves_a_screenshot()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        Process? xvfb = null;
        if (string.IsNullOrEmpty(display))
        {
            if (!File.Exists(XvfbPath))
            {
                output.WriteLine($"Skipped: no DISPLAY is set and {XvfbPath} is not installed, so no window can be opened.");
                return;
            }
            (xvfb, display) = StartXvfb();
        }

        var folder = Directory.CreateTempSubdirectory("kestrova-smoke-");
        try
        {
            var screenshot = Path.Combine(folder.FullName, "match.png");
            var (exitCode, log) = RunGame(display, screenshot, folder.FullName);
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
            if (xvfb != null)
                StopXvfb(xvfb);
        }
    }

    private (int ExitCode, string Log) RunGame(string display, string screenshot, string dataDirectory)
    {
        var app = Path.Combine(AppContext.BaseDirectory, "Kestrova.App.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { app, "--screenshot", screenshot, "--frames", "120", "--data-dir", dataDirectory, "--seed", "1" })
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;

        using var game = new Process { StartInfo = start };
        var log = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.OutputDataReceived += (_, e) => { if (e.Data != null) log.Enqueue(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data != null) log.Enqueue(e.Data); };
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        if (!game.WaitForExit(RunLimit))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not finish {RunLimit.TotalSeconds} s after it started:\n{string.Join('\n', log)}");
        }
        game.WaitForExit();
        var text = string.Join('\n', log);
        output.WriteLine(text);
        return (game.ExitCode, text);
    }

    // a free display number: no socket and no lock file for it yet
    private static (Process Server, string Display) StartXvfb()
    {
        var number = 93;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
            number++;
        var start = new ProcessStartInfo(XvfbPath) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(argument);
        var server = Process.Start(start)!;
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        var socket = $"/tmp/.X11-unix/X{number}";
        var waited = Stopwatch.StartNew();
        while (!File.Exists(socket) && !server.HasExited && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(50);
        if (!File.Exists(socket))
        {
            StopXvfb(server);
            Assert.Fail($"Xvfb did not start on :{number}.");
        }
        return (server, $":{number}");
    }

    // a polite stop lets Xvfb remove its socket and lock file, so the display number is free again
    private static void StopXvfb(Process server)
    {
        if (!server.HasExited && Terminate(server.Id, 15) == 0 && server.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            server.Dispose();
            return;
        }
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Terminate(int processId, int signal);

    private static int DistinctColours(SKBitmap picture)
    {
        var seen = new HashSet<uint>();
        foreach (var pixel in System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()))
            seen.Add(pixel);
        return seen.Count;
    }
}
