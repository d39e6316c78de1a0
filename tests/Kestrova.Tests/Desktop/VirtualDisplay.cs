using System.Diagnostics;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// The display the window tests open the game on: the one set in DISPLAY, or a virtual one started here
/// on a free number and stopped politely afterwards. Without either there is nothing to open a window on.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const string XvfbPath = "/usr/bin/Xvfb";

    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    /// <summary>True for a virtual display started here, whose screen size is the one asked for.</summary>
    public bool IsStartedHere => server != null;

    /// <summary>
    /// The display to use, or null (with the reason) when there is none and none can be started; a virtual
    /// one started here has a screen of <paramref name="screen"/> (width × height × depth).
    /// </summary>
    public static VirtualDisplay? Open(out string reason, string screen = "1280x720x24")
    {
        reason = "";
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(display))
            return new VirtualDisplay(display, null);
        if (!File.Exists(XvfbPath))
        {
            reason = $"no DISPLAY is set and {XvfbPath} is not installed, so no window can be opened.";
            return null;
        }
        var (started, name) = StartXvfb(screen);
        return new VirtualDisplay(name, started);
    }

    public void Dispose()
    {
        if (server != null)
            StopXvfb(server);
    }

    // a free display number: no socket and no lock file for it yet
    private static (Process Server, string Display) StartXvfb(string screen)
    {
        var number = 93;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
            number++;
        var start = new ProcessStartInfo(XvfbPath) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { $":{number}", "-screen", "0", screen, "-nolisten", "tcp" })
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
        if (!server.HasExited && Signals.Terminate(server.Id) && server.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            server.Dispose();
            return;
        }
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
