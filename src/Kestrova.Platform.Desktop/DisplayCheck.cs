namespace Kestrova.Platform.Desktop;

/// <summary>Whether a window can be opened at all, and what to tell the player when it cannot.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "Kestrova needs a display to open its window, and none was found (DISPLAY and WAYLAND_DISPLAY are unset, "
        + "or the window failed to open). Run it under a virtual display, e.g. xvfb-run, or use --simulate.";

    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
