using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Kestrova.Platform.Services;
using Kestrova.Progress;

namespace Kestrova.Reliability;

/// <summary>
/// Starts the save loop, kills it with SIGKILL at a random moment, and checks what it left: the
/// preferences file reads without falling back, its record parses and is the last save that returned or
/// the one under way (never an older one, never none once one has returned), and a backup exists once
/// two saves have. Then again, in the same folder, the given number of times (a few folders at once).
/// </summary>
public static class CrashTrial
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    /// <summary>Runs the kills; throws with what was found when a kill leaves the progress wrong. Returns the saves seen.</summary>
    public static int Run(int kills, int seed, Action<string>? report = null)
    {
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, Math.Min(4, kills));
        var saves = new int[workers];
        Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers }, worker =>
        {
            var folder = Directory.CreateTempSubdirectory("kestrova-crash-");
            try
            {
                var random = new Random(seed + worker);
                var share = (kills / workers) + (worker < kills % workers ? 1 : 0);
                var saved = 0;
                for (var kill = 1; kill <= share; kill++)
                {
                    saved = KillOnce(folder.FullName, random, saved);
                    if (kill % 50 == 0)
                        report?.Invoke($"worker {worker}: {kill} kills, {saved} saves");
                }
                saves[worker] = saved;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return saves.Sum();
    }

    // the number of the newest save that returned before this kill
    private static int KillOnce(string folder, Random random, int savedBefore)
    {
        var printed = new List<int>();
        using (var victim = StartVictim(folder, printed))
        {
            var started = Stopwatch.StartNew();
            while (!Loaded(printed) && !victim.HasExited && started.Elapsed < StartLimit)
                Thread.Sleep(1);
            if (!Loaded(printed))
                throw new InvalidOperationException($"The save loop did not start in {folder}");
            Thread.Sleep(random.Next(0, 40));
            victim.Kill();
            victim.WaitForExit();
        }
        int last;
        lock (printed)
            last = printed.Count == 0 ? savedBefore : printed[^1];
        var found = Check(folder, last);
        return Math.Max(found, last);
    }

    private static bool Loaded(List<int> printed)
    {
        lock (printed)
            return printed.Count > 0;
    }

    private static Process StartVictim(string folder, List<int> printed)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { typeof(CrashTrial).Assembly.Location, "save-loop", folder })
            start.ArgumentList.Add(argument);
        var victim = new Process { StartInfo = start };
        victim.OutputDataReceived += (_, e) =>
        {
            var line = e.Data?.Replace("loaded ", "", StringComparison.Ordinal);
            if (int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            {
                lock (printed)
                    printed.Add(number);
            }
        };
        victim.Start();
        victim.BeginOutputReadLine();
        victim.BeginErrorReadLine();
        return victim;
    }

    private static int Check(string folder, int lastReturned)
    {
        var log = new Log();
        var store = new PreferencesStore(folder, log);
        if (log.HasWarnings())
            throw new InvalidOperationException($"After a kill the preferences needed recovery: {string.Join(" / ", log.Lines.Select(l => l.Text))}");
        if (!store.HasKey(GameState.SaveKey))
        {
            if (lastReturned > 0)
                throw new InvalidOperationException($"After a kill the record is gone, though save {lastReturned} had returned");
            return 0;
        }
        var text = store.GetString(GameState.SaveKey);
        int? found;
        try
        {
            using var record = JsonDocument.Parse(text);
            found = SaveLoop.NumberIn(record.RootElement.GetProperty("generals").EnumerateObject().Select(m => m.Name));
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new InvalidOperationException($"After a kill the record does not parse: {e.Message}", e);
        }
        if (found != lastReturned && found != lastReturned + 1)
            throw new InvalidOperationException($"After a kill the record holds save {found?.ToString(CultureInfo.InvariantCulture) ?? "none"}; save {lastReturned} was the last to return");
        if (found >= 2 && !File.Exists(Path.Combine(folder, PreferencesStore.FileName + ".bak")))
            throw new InvalidOperationException($"After a kill at save {found} there is no backup");
        return found ?? 0;
    }
}
