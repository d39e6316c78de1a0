using Kestrova.Platform.Services;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The game's one window: resizable, titled, paced at the frame cap (with vsync only on a real GPU), and
/// switchable between a window and borderless fullscreen without a restart. It remembers the last
/// windowed size so the settings keep a window's size, not the monitor's.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    public const string Title = "Kestrova";

    private readonly Log log;
    private int? frameRateOverride;
    private bool softwareRendering;
    private int appliedFrameRateCap = -1;
    private bool? appliedVSync;
    private int windowedWidth;
    private int windowedHeight;
    private bool closed;

    private DesktopWindow(Log log, int width, int height, PlayerSettings player)
    {
        this.log = log;
        Player = player;
        windowedWidth = width;
        windowedHeight = height;
    }

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The drawable size in pixels; the last good one while minimised.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The window as it should be remembered for the next run.</summary>
    public WindowSettings Settings => new(windowedWidth, windowedHeight, IsFullscreen);

    /// <summary>The player's settings read from the settings file when the window opened.</summary>
    public PlayerSettings Player { get; }

    /// <summary>Everything the settings file keeps, as it stands now.</summary>
    public SettingsFile SettingsFile => new(Settings, Player);

    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Opens the window, or returns null (after logging why) when there is no display to open it on.</summary>
    public static DesktopWindow? TryOpen(DesktopOptions options, Log log)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(log);
        if (!DisplayCheck.HasDisplay())
            return null;
        using var probe = X11Probe.TryConnect(out var reason);
        if (probe == null)
        {
            log.Error($"The window cannot be opened: {reason}");
            return null;
        }
        var file = SettingsFile.Load(options.SettingsPath, log);
        var saved = file.Window;
        var width = options.Width ?? saved.Width;
        var height = options.Height ?? saved.Height;
        var fullscreen = options.Fullscreen ?? saved.Fullscreen;

        var remembered = options.Width == null;
        NativeLogRouting.Install(log);
        // a minimised window keeps the loop running, so the game paces itself and hears a close or a signal
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        // a remembered size may be far past this monitor, and the monitor is known only once a window is
        // open: open it hidden at a modest size, and show it at the remembered size held to the monitor
        if (remembered)
            flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        if (remembered)
            Raylib.InitWindow(Math.Min(width, DesktopOptions.DefaultWidth), Math.Min(height, DesktopOptions.DefaultHeight), Title);
        else
            Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            log.Error("The window could not be opened");
            return null;
        }
        probe.Dispose();
        var window = new DesktopWindow(log, width, height, file.Player);
        window.Configure(options, remembered);
        if (fullscreen)
        {
            window.ToggleFullscreen();
            // the new size arrives as a window event; take it now, so the first frame is drawn at it
            Raylib.PollInputEvents();
        }
        window.RefreshSize();
        file.Player.Fullscreen = window.IsFullscreen;
        StartFrame.Show(window.Width, window.Height);
        return window;
    }

    private void Configure(DesktopOptions options, bool rememberedSize)
    {
        Raylib.SetWindowMinSize(WindowLimits.MinSide, WindowLimits.MinSide);
        // Escape belongs to the game (pause, back), not to closing the window
        Raylib.SetExitKey(KeyboardKey.Null);
        if (rememberedSize)
        {
            FitRememberedSizeToMonitor();
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        var renderer = GraphicsProbe.RendererName();
        softwareRendering = GraphicsProbe.IsSoftware(renderer);
        frameRateOverride = options.FrameRateCap;
        log.Info($"Graphics: {(renderer.Length == 0 ? "unknown renderer" : renderer)}{(softwareRendering ? ", software rendering" : "")}");
        FollowPacing();
    }

    /// <summary>Applies the player's frame cap and vsync when they changed; vsync only where a real GPU offers it.</summary>
    public void FollowPacing()
    {
        var cap = frameRateOverride ?? Player.FrameRateCap;
        var vsync = Player.VSync && !softwareRendering;
        if (cap == appliedFrameRateCap && vsync == appliedVSync)
            return;
        appliedFrameRateCap = cap;
        appliedVSync = vsync;
        if (vsync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(cap);
        var pacing = cap > 0 ? $"{cap} fps cap" : "no frame cap";
        log.Info($"Frame pacing: {pacing}, {(vsync ? "vsync on" : softwareRendering ? "no vsync (software rendering)" : "vsync off")}");
    }

    private void FitRememberedSizeToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var monitorWidth = Raylib.GetMonitorWidth(monitor);
        var monitorHeight = Raylib.GetMonitorHeight(monitor);
        // with no monitor to measure, the window stays at the modest size it opened at
        if (monitorWidth <= 0 || monitorHeight <= 0)
        {
            windowedWidth = Math.Min(windowedWidth, DesktopOptions.DefaultWidth);
            windowedHeight = Math.Min(windowedHeight, DesktopOptions.DefaultHeight);
            return;
        }
        windowedWidth = Math.Max(WindowLimits.MinSide, Math.Min(windowedWidth, monitorWidth));
        windowedHeight = Math.Max(WindowLimits.MinSide, Math.Min(windowedHeight, monitorHeight));
        Raylib.SetWindowSize(windowedWidth, windowedHeight);
    }

    public void ToggleFullscreen()
    {
        var wasFullscreen = IsFullscreen;
        Raylib.ToggleBorderlessWindowed();
        log.Info(wasFullscreen ? "Window: windowed" : "Window: borderless fullscreen");
        RefreshSize();
    }

    /// <summary>Reads the drawable size; called once per frame before the engine runs.</summary>
    public void RefreshSize()
    {
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        if (width <= 0 || height <= 0)
            return;
        Width = width;
        Height = height;
        if (!IsFullscreen && !Raylib.IsWindowMinimized())
        {
            windowedWidth = Raylib.GetScreenWidth();
            windowedHeight = Raylib.GetScreenHeight();
        }
    }

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        Raylib.CloseWindow();
    }
}
