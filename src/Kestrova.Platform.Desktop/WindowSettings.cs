namespace Kestrova.Platform.Desktop;

/// <summary>The window's size and fullscreen choice, remembered between runs in the settings file.</summary>
public sealed record WindowSettings(int Width, int Height, bool Fullscreen)
{
    public const string FileName = SettingsFile.FileName;

    public static WindowSettings Default => new(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, false);
}
