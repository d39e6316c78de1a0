using System.Diagnostics;
using System.Globalization;
using Kestrova.Platform.Desktop;
using Raylib_cs;

namespace Kestrova.Bench;

/// <summary>
/// Start-up, from process start to the first frame on screen: the game (its own phase line from the log)
/// against a bare Raylib program that opens the same window and shows one frame, taking turns. The bare
/// program runs twice: with an empty window, and with the game's art, reading the atlas the game kept on
/// disk and drawing from its first page (the one the opening screen draws from, and the only one the game
/// uploads for its first frame), so that it holds the same atlas texture the game must. A cold start has
/// an empty cache folder; a warm one reuses the folder the run before it filled. Memory is the working
/// set each program reports at its first frame.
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
        var rawWithArt = new List<(double Seconds, long Megabytes)>();
        var cold = new List<(double Seconds, long Megabytes)>();
        var warm = new List<(double Seconds, long Megabytes)>();
        string? coldLine = null, warmLine = null;
        for (var run = 0; run < Runs; run++)
        {
            raw.Add(Time(Path.Combine(AppContext.BaseDirectory, "Kestrova.Bench.dll"), "raw-start", cache, out _));
            if (Directory.Exists(cache))
                Directory.Delete(cache, recursive: true);
            cold.Add(Time(app, $"--data-dir {scratch.FullName} --screenshot {Path.Combine(scratch.FullName, "shot.png")} --frames 1 --verbose", cache, out coldLine));
            warm.Add(Time(app, $"--data-dir {scratch.FullName} --screenshot {Path.Combine(scratch.FullName, "shot.png")} --frames 1 --verbose", cache, out warmLine));
            if (Directory.Exists(cache) && Directory.GetFiles(cache, "atlas-*.bin") is [var atlas, ..])
                rawWithArt.Add(Time(Path.Combine(AppContext.BaseDirectory, "Kestrova.Bench.dll"), $"raw-start \"{atlas}\"", cache, out _));
        }
        var rawMedian = Median(raw);
        var artMedian = rawWithArt.Count > 0 ? Median(rawWithArt) : double.NaN;
        var artMemory = rawWithArt.Count > 0 ? MedianMemory(rawWithArt) : 0L;
        Console.WriteLine($"startup (median of {Runs}, process start to first frame, memory then; ratios to the bare window, then to the bare program with the game's art):");
        Report("raw Raylib program", raw, rawMedian, artMedian, artMemory);
        if (rawWithArt.Count > 0)
            Report("raw, game's art", rawWithArt, rawMedian, artMedian, artMemory);
        Report("game, cold cache", cold, rawMedian, artMedian, artMemory);
        Report("game, warm cache", warm, rawMedian, artMedian, artMemory);
        Console.WriteLine($"  last cold start: {coldLine}");
        Console.WriteLine($"  last warm start: {warmLine}");
        scratch.Delete(recursive: true);
    }

    /// <summary>
    /// The bare program: the same window, one cleared frame, gone; given an atlas file the game kept, it
    /// reads it as the game does, makes its first page a texture and draws it once in that frame.
    /// </summary>
    public static unsafe void RawStart(string? atlasFile)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, "raw");
        var textures = new List<Texture2D>();
        if (atlasFile != null)
        {
            using var log = new Platform.Services.Log();
            var cache = new AtlasCache(Path.GetDirectoryName(atlasFile)!, log);
            // the game's first frame uploads only the page its opening screen draws from, the first
            if (cache.TryRead(atlasFile, out var pages, out _) && pages.Count > 0)
            {
                using var first = pages[0].Inflate();
                textures.Add(Upload(first.Width, first.Height, first.Data));
            }
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        foreach (var texture in textures)
            Raylib.DrawTexture(texture, 0, 0, Color.White);
        Raylib.EndDrawing();
        var sinceProcess = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Start-up: bare window; {sinceProcess:0.00} s from process start, {Environment.WorkingSet / (1024 * 1024)} MB in memory"));
        Raylib.CloseWindow();
    }

    private static unsafe Texture2D Upload(int width, int height, byte* pixels)
    {
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return Raylib.LoadTextureFromImage(image);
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

    private static long MedianMemory(List<(double Seconds, long Megabytes)> runs) => runs.Select(r => r.Megabytes).Order().ElementAt(runs.Count / 2);

    private static void Report(string what, List<(double Seconds, long Megabytes)> runs, double rawMedian, double artMedian, long artMemory)
    {
        var median = Median(runs);
        var memory = MedianMemory(runs);
        var againstArt = double.IsNaN(artMedian) ? "" : $", {median / artMedian:F1}× with art";
        var memoryAgainstArt = artMemory > 0 ? $" ({(double)memory / artMemory:F1}× with art)" : "";
        Console.WriteLine($"  {what,-20} {median,5:F2} s ({median / rawMedian:F1}× raw{againstArt}), {memory} MB{memoryAgainstArt}");
    }
}
