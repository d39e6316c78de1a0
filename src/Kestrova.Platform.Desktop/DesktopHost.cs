using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Runs an engine in the desktop window. Per frame: read the window's size into the engine's screen,
/// poll input, run the engine's frame, feed the audio, draw, present. The engine owns the frame; this
/// only feeds it and shows it. A scripted run (a screenshot or a frame count) steps a fixed 1/60 s per
/// frame so it advances the same however slowly the machine draws.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Longest frame handed to the engine: after a stall or a minimised window the game resumes, not leaps.</summary>
    public const float MaxFrameSeconds = 0.1f;

    private const float ScriptedFrameSeconds = 1f / 60f;

    private readonly DesktopWindow window;
    private readonly Engine engine;
    private readonly DesktopOptions options;
    private readonly Log log;
    private readonly InputPoller input = new();
    private readonly FrameRenderer renderer;
    private readonly AudioOutput audio;
    private readonly ScreenSaverGuard screenSaver;
    private volatile bool stopAsked;
    private int savedRevision;
    private (string Path, Task<byte[]?> Png)? icon;

    /// <param name="art">The art already being read (see <see cref="ArtPreload"/>); read here when null.</param>
    public DesktopHost(DesktopWindow window, Engine engine, DesktopOptions options, ArtPreload? art = null)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(options);
        this.window = window;
        this.engine = engine;
        this.options = options;
        log = engine.Log;
        engine.Settings = window.Player;
        // the icon is read (or its art rasterised) on another core, so the first frame does not wait for it
        if (options.IconArt != null)
        {
            var iconPath = engine.Resources.Sprites.FilePath(options.IconArt);
            icon = (iconPath, Task.Run(() => WindowIcon.Make(iconPath, WindowIcon.Size, options.CacheDirectory, log)));
        }
        savedRevision = window.Player.Revision;
        engine.CanQuit = true;
        SyncScreen();
        renderer = new FrameRenderer(engine, art, options.CacheDirectory, options.ArtSheets);
        audio = AudioOutput.Start(log);
        screenSaver = new ScreenSaverGuard(log);
        Times = new FrameTimes(options.ReportFrameTimes);
    }

    public FrameTimes Times { get; }

    /// <summary>Real seconds from the run's start to the end of its first frame.</summary>
    public double FirstFrameSeconds { get; private set; }

    /// <summary>Quads drawn in the last frame.</summary>
    public int LastQuadCount => renderer.QuadCount;

    /// <summary>Draw calls (texture runs) in the last frame.</summary>
    public int LastDrawCount => renderer.DrawCount;

    /// <summary>Runs until the window closes, the game asks to quit or the frames asked for are done; the process exit code.</summary>
    public int Run()
    {
        var frames = options.ScreenshotPath != null && options.Frames <= 0 ? 60 : options.Frames;
        var last = Raylib.GetTime();
        var started = last;
        for (var frame = 1; !window.CloseRequested && !stopAsked && !engine.QuitRequested; frame++)
        {
            RunFrame(out var drawn);
            var finalFrame = frames > 0 && frame >= frames;
            if (finalFrame && options.ScreenshotPath != null && drawn && !SaveScreenshot(options.ScreenshotPath))
            {
                Raylib.EndDrawing();
                return 1;
            }
            if (drawn)
                Raylib.EndDrawing();
            var now = Raylib.GetTime();
            if (frame == 1)
            {
                FirstFrameSeconds = now - started;
                // the start-up's scratch (art bitmaps, page pixels, parsing) goes back before play begins, and
                // the managed heap hands the room it no longer needs back to the system (some 20 MB)
                System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                FirstFrameShown?.Invoke(Raylib.GetTime() - now);
            }
            Times.Add(now - last);
            log.Flush();
            last = now;
            if (finalFrame)
                break;
        }
        log.Info($"Frames: {Times}; the last one {LastQuadCount} quads in {LastDrawCount} draws");
        if (Times.KeepEach)
            log.Info($"Frame times: {Times.Percentiles()}");
        SaveSettings();
        return 0;
    }

    /// <summary>
    /// Told once the first frame is on screen and the start-up has cleaned up after itself, with the seconds
    /// that clean-up took (so a listener timing the first frame can take them off).
    /// </summary>
    public event Action<double>? FirstFrameShown;

    internal FrameRenderer Renderer => renderer;

    /// <summary>Runs, draws and presents one frame, as <see cref="Run"/> does each time round (for a benchmark's own loop).</summary>
    internal void RunAndPresentFrame()
    {
        RunFrame(out var drawn);
        if (drawn)
            Raylib.EndDrawing();
    }

    /// <summary>Ends the run after the current frame, as closing the window would; safe from any thread (a signal handler).</summary>
    public void RequestStop() => stopAsked = true;

    private void RunFrame(out bool drawn)
    {
        SetIconWhenMade();
        FollowSettings();
        SyncScreen();
        var seconds = options.IsScripted ? ScriptedFrameSeconds : Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrameSeconds);
        var frame = input.Poll(window.Height, engine.Clock.RealTime + seconds);
        (engine.GameServices as LocalGameServices)?.BeforeFrame(frame, engine.Clock.RealTime + seconds);
        engine.RunFrame(seconds, frame);
        audio.Feed(engine.Audio);
        screenSaver.Follow(engine.Screen);

        // a minimised window still runs the game but has nothing to draw on
        drawn = !window.IsMinimised || options.IsScripted;
        if (!drawn)
        {
            // keep the events flowing and the pace, without a frame to show
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            return;
        }
        Raylib.BeginDrawing();
        renderer.Draw();
    }

    // the settings screen edits the settings in the game; the window follows them here, and a change is saved at once
    private void FollowSettings()
    {
        var player = window.Player;
        if (input.FullscreenToggleAsked)
        {
            player.Fullscreen = !window.IsFullscreen;
            player.MarkChanged();
        }
        if (player.Fullscreen != window.IsFullscreen)
        {
            window.ToggleFullscreen();
            // where the window manager refuses, the setting shows what the window really is
            player.Fullscreen = window.IsFullscreen;
        }
        window.FollowPacing();
        if (player.Revision != savedRevision)
            SaveSettings();
    }

    private void SaveSettings()
    {
        savedRevision = window.Player.Revision;
        if (!options.IsScripted)
            window.SettingsFile.Save(options.SettingsPath, log);
    }

    private void SetIconWhenMade()
    {
        if (icon is not { } pending || !pending.Png.IsCompleted)
            return;
        icon = null;
        if (pending.Png.IsFaulted)
            log.Warning($"Window icon {pending.Path} cannot be made: {pending.Png.Exception?.GetBaseException().Message}");
        else if (pending.Png.Result is { } png)
            WindowIcon.Set(png, pending.Path, log);
    }

    private void SyncScreen()
    {
        window.RefreshSize();
        engine.Screen.Width = window.Width;
        engine.Screen.Height = window.Height;
        engine.Screen.HasFocus = window.IsFocused || options.IsScripted;
    }

    private bool SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Screenshot folder cannot be made: {e.Message}");
            return false;
        }
        // read the frame before it is presented: after the swap the back buffer is undefined
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved)
            log.Info($"Screenshot: {full} ({image.Width}×{image.Height})");
        else
            log.Error($"Screenshot could not be written to {full}");
        return saved;
    }

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
        screenSaver.Dispose();
    }
}
