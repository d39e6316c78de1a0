using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kestrova.Tests.Desktop;

/// <summary>The real executable run on a display, every log line on its console, kept as they come so a test can wait for one.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process game;
    private readonly ConcurrentQueue<string> lines = new();

    public GameProcess(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Kestrova.App.dll"));
        // the tests wait for the game's log lines, which the console shows only when asked
        start.ArgumentList.Add("--verbose");
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        game = new Process { StartInfo = start };
        game.OutputDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue(e.Data); };
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    public int Id => game.Id;

    public string Log => string.Join('\n', lines);

    public int Count(string line) => lines.Count(l => l == line);

    /// <summary>Waits until the game has printed a line <paramref name="times"/> times; false when it exits or time runs out first.</summary>
    public bool WaitForLine(string line, int times, TimeSpan limit)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < limit)
        {
            if (Count(line) >= times)
                return true;
            if (game.HasExited)
                return false;
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>Waits for the game to end by itself; it is killed when it overruns.</summary>
    public bool WaitForExit(TimeSpan limit, out int exitCode)
    {
        var ended = game.WaitForExit(limit);
        if (!ended)
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        exitCode = game.ExitCode;
        return ended;
    }

    /// <summary>Asks the game to close as its window's close button does.</summary>
    public void Stop() => Signals.Terminate(game.Id);

    public void Dispose()
    {
        if (!game.HasExited)
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        game.Dispose();
    }
}
