using System.Runtime.InteropServices;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Checks that the X server named by DISPLAY answers and offers OpenGL before Raylib tries: Raylib goes
/// on initialising after a failed window and crashes, so a dead or GL-less display must be caught first.
/// The probe's connection is held until the window's own is open: an X server left with no client at
/// all starts itself over (a virtual display with nothing else on it does, some 20 ms), and the window
/// would wait for that.
/// </summary>
internal sealed unsafe class X11Probe : IDisposable
{
    private readonly delegate* unmanaged<nint, int> close;
    private nint display;

    private X11Probe(delegate* unmanaged<nint, int> close, nint display)
    {
        this.close = close;
        this.display = display;
    }

    /// <summary>The open connection when the display can take a window (dispose it once the window is open), else null and why.</summary>
    public static X11Probe? TryConnect(out string reason)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var openExport)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var closeExport)
            || !NativeLibrary.TryGetExport(x11, "XQueryExtension", out var queryExport))
        {
            reason = "the X11 library (libX11.so.6) is not installed";
            return null;
        }
        var open = (delegate* unmanaged<byte*, nint>)openExport;
        var probe = new X11Probe((delegate* unmanaged<nint, int>)closeExport, open(null));
        if (probe.display == 0)
        {
            reason = $"the display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be opened";
            return null;
        }
        if (!HasGlx(probe.display, (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)queryExport))
        {
            probe.Dispose();
            reason = "the display offers no OpenGL (GLX)";
            return null;
        }
        reason = "";
        return probe;
    }

    // the server is asked over the wire, not through the GL library, which would set its driver up for
    // this connection (the whole software renderer, on a machine without a GPU) only to tear it down again
    private static bool HasGlx(nint display, delegate* unmanaged<nint, byte*, int*, int*, int*, int> queryExtension)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryGetExport(gl, "glXQueryExtension", out _))
            return false;
        int opcode, eventBase, errorBase;
        fixed (byte* name = "GLX"u8)
            return queryExtension(display, name, &opcode, &eventBase, &errorBase) != 0;
    }

    public void Dispose()
    {
        if (display == 0)
            return;
        _ = close(display);
        display = 0;
    }
}
