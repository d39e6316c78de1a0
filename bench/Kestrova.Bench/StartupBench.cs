using System.Diagnostics;
using System.Globalization;
using Kestrova.Platform.Desktop;
using Raylib_cs;

namespace Kestrova.Bench;

/// <summary>
/// Start-up, from process start to the first frame on screen: the game (its own phase line from the log)
/// against a bare Raylib program that opens the same window and shows one frame, taking turns. A cold
/// start has an empty cache folder; a warm one reuses the folder the run before it filled. Memory is the
/// working set each program reports at its first frame.
/// </summary>
internal static class StartupBench
{
    private const int Runs = 5;

    public static void Run()
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.WriteLine($"startup: skipped, {DisplayCheck.NoDisplayMessage}");
            return;
        }
        var app = Path.Combine(AppContext.BaseDirectory, "Kestrova.App.dll");
        if (!File.Exists(app))
        {
            Console.WriteLine($"startup: skipped, {app} is not built beside the bench");
            return;
        }
        var scratch = Directory.CreateTempSubdirectory("kestrova-startup-");
        var cache = Path.Combine(scratch.FullName, "cache");
        var raw = new List<(double Seconds, long Megabytes)>();
        var cold = new List<(double Seconds, long Megabytes)>();
        var warm = new List<(double Seconds, long Megabytes)>();
        string? coldLine = null, warmLine = null;
        for (var run = 0; run < Runs; run++)
        {
            raw.Add(Time(Path.Combine(AppContext.BaseDirectory, "Kestrova.Bench.dll"), "raw-start", cache, out _));
            if (Directory.Exists(cache))
                Directory.Delete(cache, recursive: true);
            cold.Add(Time(app, $"--data-dir {scratch.FullName} --screenshot {Path.Combine(scratch.FullName, "shot.png")} --frames 1", cache, out coldLine));
            warm.Add(Time(app, $"--data-dir {scratch.FullName} --screenshot {Path.Combine(scratch.FullName, "shot.png")} --frames 1", cache, out warmLine));
        }
        var rawMedian = Median(raw);
        Console.WriteLine($"startup (median of {Runs}, process start to first frame, memory then):");
        Report("raw Raylib program", raw, rawMedian);
        Report("game, cold cache", cold, rawMedian);
        Report("game, warm cache", warm, rawMedian);
        Console.WriteLine($"  last cold start: {coldLine}");
        Console.WriteLine($"  last warm start: {warmLine}");
        scratch.Delete(recursive: true);
    }

    /// <summary>The bare program: the same window, one cleared frame, gone.</summary>
    public static void RawStart()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, "raw");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.EndDrawing();
        var sinceProcess = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Start-up: bare window; {sinceProcess:0.00} s from process start, {Environment.WorkingSet / (1024 * 1024)} MB in memory"));
        Raylib.CloseWindow();
    }

    private static (double Seconds, long Megabytes) Time(string dll, string arguments, string cache, out string? startLine)
    {
        var start = new ProcessStartInfo("dotnet", $"{dll} {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_CACHE_HOME"] = cache;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        string? line = null;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.StartsWith("Start-up:", StringComparison.Ordinal) == true)
                line = e.Data;
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        var seconds = watch.Elapsed.TotalSeconds;
        startLine = line;
        // both programs tell their own time to the first frame and their memory then
        var megabytes = 0L;
        if (line != null && Between(line, "; ", " s from process start") is { } told)
            seconds = told;
        if (line != null && Between(line, ", ", " MB in memory") is { } memory)
            megabytes = (long)memory;
        return (seconds, megabytes);
    }

    private static double? Between(string text, string before, string after)
    {
        var end = text.IndexOf(after, StringComparison.Ordinal);
        var begin = end < 0 ? -1 : text.LastIndexOf(before, end, StringComparison.Ordinal);
        return begin < 0 ? null : double.Parse(text[(begin + before.Length)..end], CultureInfo.InvariantCulture);
    }

    private static double Median(List<(double Seconds, long Megabytes)> runs)
    {
        var sorted = runs.Select(r => r.Seconds).Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static void Report(string what, List<(double Seconds, long Megabytes)> runs, double rawMedian)
    {
        var median = Median(runs);
        var memory = runs.Select(r => r.Megabytes).Order().ElementAt(runs.Count / 2);
        Console.WriteLine($"  {what,-20} {median,5:F2} s ({median / rawMedian:F1}× raw), {memory} MB");
    }
}
