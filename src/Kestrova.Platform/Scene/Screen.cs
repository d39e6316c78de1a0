namespace Kestrova.Platform.Scene;

/// <summary>
/// The window's drawable size in pixels and whether it has the keyboard focus, set by the backend, and how
/// soon the display may sleep.
/// </summary>
public sealed class Screen
{
    /// <summary>A <see cref="SleepTimeout"/> that keeps the display awake while the game runs.</summary>
    public const int NeverSleep = -1;

    /// <summary>A <see cref="SleepTimeout"/> that leaves the display's sleep to the system's own settings.</summary>
    public const int SystemSetting = -2;

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    /// <summary>
    /// Seconds of no input before the display may dim or blank, or one of <see cref="NeverSleep"/> and
    /// <see cref="SystemSetting"/>. The game asks; the backend does what its platform allows (headless,
    /// the request is only kept).
    /// </summary>
    public int SleepTimeout { get; set; } = SystemSetting;

    /// <summary>False while the player is in another window.</summary>
    public bool HasFocus { get; set; } = true;
}
