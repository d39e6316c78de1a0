namespace Kestrova.Platform.Scene;

/// <summary>The window's drawable size in pixels, set by the backend.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;
}
