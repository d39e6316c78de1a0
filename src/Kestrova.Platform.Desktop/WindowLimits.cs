namespace Kestrova.Platform.Desktop;

/// <summary>The window sides the backend accepts, in pixels, so the command line and the settings file agree.</summary>
public static class WindowLimits
{
    public const int MinSide = 200;

    public const int MaxSide = 16384;

    public static bool Accepts(int width, int height) => width is >= MinSide and <= MaxSide && height is >= MinSide and <= MaxSide;
}
