namespace Kestrova.Platform.Desktop;

/// <summary>How the desktop window opens and how long it runs; unset values fall back to the remembered settings.</summary>
public sealed class DesktopOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>Window size asked for on the command line, or null to use the remembered one.</summary>
    public int? Width { get; init; }

    public int? Height { get; init; }

    /// <summary>True for borderless fullscreen, false for a window, null to use the remembered choice.</summary>
    public bool? Fullscreen { get; init; }

    /// <summary>Where the last frame is saved as PNG, or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before exiting; 0 runs until the window is closed.</summary>
    public int Frames { get; init; }

    /// <summary>Where the rasterised art is kept between runs, or null to keep nothing.</summary>
    public string? CacheDirectory { get; init; }

    /// <summary>The window settings file (size and fullscreen), or null to remember nothing.</summary>
    public string? SettingsPath { get; init; }

    /// <summary>Frames per second at most, over the player's setting; 0 leaves the rate uncapped (for measuring), null follows the setting.</summary>
    public int? FrameRateCap { get; init; }

    /// <summary>Keeps every frame's time and logs the percentiles at the end (set by the environment for measuring).</summary>
    public bool ReportFrameTimes { get; init; }

    /// <summary>The environment setting that measures a run: frame-time percentiles at the end, no frame cap.</summary>
    public const string FrameTimesVariable = "KESTROVA_FRAME_TIMES";

    /// <summary>The art (a path in the sprite library, as "Frontend/icon") the window and task bar show as the game's icon, or null for the system's.</summary>
    public string? IconArt { get; init; }

    /// <summary>
    /// Art drawn together, each list of path starts ("Frontend/", "Hud/curtain_") packed on atlas pages of
    /// its own, so a screen uploads only the pages it draws from; art no list names shares the pages after
    /// them. The list with the longest start of a path takes it; the first list's first page is unpacked ahead, as the
    /// opening screen is expected to draw from it. Null packs all the art together.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<string>>? ArtSheets { get; init; }

    /// <summary>A run that saves a picture and exits runs on a fixed frame time, so the match advances the same every time.</summary>
    public bool IsScripted => ScreenshotPath != null || Frames > 0;
}
