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
/// an empty cache folder; a warm one reuses the folder the run before it filled. The game starts twice
/// over: the development build beside the bench (Release, compiled as it runs) and the player's, the
/// folder the packaging script makes (compiled ahead of time), started warm. Each shows its first frame
/// and ends, saving no screenshot: reading the frame back and writing a PNG (~55 ms on the software
/// renderer) is no part of a player's start, and the bare program does neither. Memory is the working
/// set each program reports at its first frame. The graphics driver keeps its compiled shaders in a folder
/// of its own, shared by every run and filled before the timing starts, as a player's machine keeps it:
/// inside the game's cache folder, each cold start would clear it for the game's runs alone.
/// </summary>
internal static class StartupBench
{
    private const int Runs = 5;

    private static string? driverShaders;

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
        var bench = Path.Combine(AppContext.BaseDirectory, "Kestrova.Bench.dll");
        var player = PackagePlayersBuild(Path.Combine(scratch.FullName, "kestrova-linux-x64"));
        var playerData = Path.Combine(scratch.FullName, "player");
        var playerArguments = $"--data-dir {playerData} --frames 1 --verbose";
        driverShaders = Path.Combine(scratch.FullName, "driver-shaders");
        // the player's build keeps its own cache, filled before its warm starts are timed; the driver's
        // shaders are filled by each program's own start, twice over (it writes them as it goes)
        var developmentArguments = $"{app} --data-dir {scratch.FullName} --frames 1 --verbose";
        for (var fill = 0; fill < 3; fill++)
        {
            Time("dotnet", $"{bench} raw-start", cache, out _);
            Time("dotnet", developmentArguments, cache, out _);
            if (player != null)
                Time(player, playerArguments, cache, out _);
        }
        var raw = new List<(double Seconds, long Megabytes)>();
        var rawWithArt = new List<(double Seconds, long Megabytes)>();
        var cold = new List<(double Seconds, long Megabytes)>();
        var warm = new List<(double Seconds, long Megabytes)>();
        var playerWarm = new List<(double Seconds, long Megabytes)>();
        string? coldLine = null, warmLine = null, playerLine = null;
        for (var run = 0; run < Runs; run++)
        {
            raw.Add(Time("dotnet", $"{bench} raw-start", cache, out _));
            if (Directory.Exists(cache))
                Directory.Delete(cache, recursive: true);
            cold.Add(Time("dotnet", developmentArguments, cache, out coldLine));
            warm.Add(Time("dotnet", developmentArguments, cache, out warmLine));
            if (player != null)
                playerWarm.Add(Time(player, playerArguments, cache, out playerLine));
            if (Directory.Exists(cache) && Directory.GetFiles(cache, "atlas-*.bin") is [var atlas, ..])
                rawWithArt.Add(Time("dotnet", $"{bench} raw-start \"{atlas}\"", cache, out _));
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
        if (playerWarm.Count > 0)
            Report("player's, warm cache", playerWarm, rawMedian, artMedian, artMemory);
        Console.WriteLine($"  development build: {app} (Release, compiled as it runs)");
        Console.WriteLine(player != null ? $"  player's build: {player} (packaged, compiled ahead of time)" : "  player's build: not measured, the packaging script failed");
        Console.WriteLine($"  last cold start: {coldLine}");
        Console.WriteLine($"  last warm start: {warmLine}");
        if (playerLine != null)
            Console.WriteLine($"  last player's start: {playerLine}");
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

    /// <summary>The installable folder, made by the packaging script as a player gets it; null (said why) when it fails.</summary>
    private static string? PackagePlayersBuild(string folder)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Kestrova.slnx")))
            root = root.Parent;
        if (root == null)
        {
            Console.WriteLine("startup: the bench runs outside the repository, so the player's build is not made");
            return null;
        }
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(root.FullName, "packaging", "linux", "package.sh"));
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode == 0)
            return Path.Combine(folder, "kestrova");
        Console.WriteLine($"startup: the packaging script failed ({process.ExitCode}): {output.GetAwaiter().GetResult()}{errors}");
        return null;
    }

    private static (double Seconds, long Megabytes) Time(string program, string arguments, string cache, out string? startLine)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_CACHE_HOME"] = cache;
        start.Environment["MESA_SHADER_CACHE_DIR"] = driverShaders;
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
