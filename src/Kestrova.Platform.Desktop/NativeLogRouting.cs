using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Kestrova.Platform.Services;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Sends what the native libraries have to say into the game's log instead of the player's terminal:
/// Raylib's trace lines (its warnings and errors keep their level, the rest is detail for the log file)
/// and the sound library's error reports, which on a machine without a sound card run to dozens of lines
/// at every start. Installed once, before the window and the audio device open.
/// </summary>
internal static unsafe partial class NativeLogRouting
{
    private const int LineBytes = 1024;

    private static Log? target;

    public static void Install(Log log)
    {
        target = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnTrace);
        QuietSoundLibrary(log);
    }

    private static void QuietSoundLibrary(Log log)
    {
        try
        {
            // the handler must be in place before the audio device looks for a card; the library is the one
            // the audio backend loads later by the same name, so the handler holds for it too
            SetSoundLibraryErrorHandler(&OnSoundLibraryError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Info($"Audio: no sound library to quiet ({e.Message})");
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        if (target is not { } log)
            return;
        var text = "raylib: " + Format(format, arguments);
        switch ((TraceLogLevel)level)
        {
            case TraceLogLevel.Warning:
                log.Warning(text);
                break;
            case TraceLogLevel.Error or TraceLogLevel.Fatal:
                log.Error(text);
                break;
            default:
                log.Info(text);
                break;
        }
    }

    // the library passes printf-style arguments after the format; only the fixed part is read, which is
    // enough to tell one report from another in the log file
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSoundLibraryError(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        target?.Info($"ALSA: {new string(function)} ({new string(file)}:{line}): {new string(format)} [{error}]");
    }

    private static string Format(sbyte* format, sbyte* arguments)
    {
        var buffer = stackalloc byte[LineBytes];
        var length = FormatArguments(buffer, LineBytes, format, arguments);
        if (length < 0)
            return new string(format);
        return Encoding.UTF8.GetString(buffer, Math.Min(length, LineBytes - 1));
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int SetSoundLibraryErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int FormatArguments(byte* buffer, nuint size, sbyte* format, sbyte* arguments);
}
