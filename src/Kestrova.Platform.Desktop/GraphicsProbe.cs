using System.Runtime.InteropServices;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Tells a software renderer (a virtual display, or a machine without a GPU) from a real one by asking
/// the current OpenGL context for its renderer's name. Vsync makes no sense without a GPU: the frame cap
/// paces the loop instead.
/// </summary>
internal static unsafe class GraphicsProbe
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "lavapipe"];

    /// <summary>The renderer's name, or "" when it cannot be asked.</summary>
    public static string RendererName()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var library))
            return "";
        if (!NativeLibrary.TryGetExport(library, "glGetString", out var export))
            return "";
        var text = ((delegate* unmanaged<uint, byte*>)export)(GlRenderer);
        return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
    }

    public static bool IsSoftware(string rendererName)
    {
        if (rendererName.Length == 0)
            return !Directory.Exists("/dev/dri");
        foreach (var name in SoftwareNames)
        {
            if (rendererName.Contains(name, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }
}
