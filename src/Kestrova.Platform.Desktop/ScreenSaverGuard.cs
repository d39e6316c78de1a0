using System.Runtime.InteropServices;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Does what the game asks of <see cref="Screen.SleepTimeout"/> on X11: suspends the X server's screen
/// saver (and the display power saving it drives) through the screen-saver extension while the game asks
/// never to sleep, and lets it run again otherwise. The suspension belongs to this guard's own connection
/// to the server, so it ends with the process whatever happens. Where it cannot be done, one log line says why.
/// </summary>
internal sealed unsafe class ScreenSaverGuard : IDisposable
{
    private readonly Log log;
    private nint display;
    private delegate* unmanaged<nint, int, void> suspend;
    private delegate* unmanaged<nint, int> flush;
    private delegate* unmanaged<nint, int> close;
    private bool suspended;
    private bool unavailable;

    public ScreenSaverGuard(Log log) => this.log = log;

    /// <summary>Follows the screen's request; cheap when nothing changed.</summary>
    public void Follow(Screen screen)
    {
        var wanted = screen.SleepTimeout == Screen.NeverSleep;
        if (wanted == suspended || unavailable)
            return;
        if (display == 0 && !Connect())
        {
            unavailable = true;
            return;
        }
        suspend(display, wanted ? 1 : 0);
        flush(display);
        suspended = wanted;
    }

    private bool Connect()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var openExport)
            || !NativeLibrary.TryGetExport(x11, "XFlush", out var flushExport)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var closeExport))
        {
            log.Info("The screen may still blank during play: the X11 library (libX11.so.6) is not there");
            return false;
        }
        if (!NativeLibrary.TryLoad("libXss.so.1", out var xss)
            || !NativeLibrary.TryGetExport(xss, "XScreenSaverQueryExtension", out var queryExport)
            || !NativeLibrary.TryGetExport(xss, "XScreenSaverSuspend", out var suspendExport))
        {
            log.Info("The screen may still blank during play: the screen-saver library (libXss.so.1) is not installed");
            return false;
        }
        var opened = ((delegate* unmanaged<byte*, nint>)openExport)(null);
        if (opened == 0)
        {
            log.Info("The screen may still blank during play: the display cannot be opened for it");
            return false;
        }
        close = (delegate* unmanaged<nint, int>)closeExport;
        int eventBase, errorBase;
        if (((delegate* unmanaged<nint, int*, int*, int>)queryExport)(opened, &eventBase, &errorBase) == 0)
        {
            close(opened);
            log.Info("The screen may still blank during play: the display has no screen-saver extension");
            return false;
        }
        display = opened;
        suspend = (delegate* unmanaged<nint, int, void>)suspendExport;
        flush = (delegate* unmanaged<nint, int>)flushExport;
        return true;
    }

    public void Dispose()
    {
        if (display == 0)
            return;
        close(display);
        display = 0;
    }
}
