using System.Runtime.InteropServices;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Checks that the X server named by DISPLAY answers and offers OpenGL before Raylib tries: Raylib goes
/// on initialising after a failed window and crashes, so a dead or GL-less display must be caught first.
/// </summary>
internal static unsafe class X11Probe
{
    public static bool CanOpenWindow(out string reason)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var openExport)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var closeExport))
        {
            reason = "the X11 library (libX11.so.6) is not installed";
            return false;
        }
        var open = (delegate* unmanaged<byte*, nint>)openExport;
        var close = (delegate* unmanaged<nint, int>)closeExport;
        var display = open(null);
        if (display == 0)
        {
            reason = $"the display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be opened";
            return false;
        }
        try
        {
            if (!HasGlx(display))
            {
                reason = "the display offers no OpenGL (GLX)";
                return false;
            }
        }
        finally
        {
            close(display);
        }
        reason = "";
        return true;
    }

    private static bool HasGlx(nint display)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryGetExport(gl, "glXQueryExtension", out var export))
            return false;
        int errorBase, eventBase;
        return ((delegate* unmanaged<nint, int*, int*, int>)export)(display, &errorBase, &eventBase) != 0;
    }
}
