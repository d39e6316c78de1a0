using System.Runtime.InteropServices;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// A page's pixels (premultiplied RGBA, rows top down) outside the managed heap: a freed 64 MB block goes
/// back to the system at once, where a large array would stay in the process until the collector hands
/// its region back.
/// </summary>
internal sealed unsafe class PagePixels : IDisposable
{
    public PagePixels(int width, int height)
    {
        Width = width;
        Height = height;
        // clear from the start: a large block comes straight from the system, already zero
        Data = (byte*)NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4);
    }

    public int Width { get; }

    public int Height { get; }

    public byte* Data { get; private set; }

    public Span<byte> Bytes => new(Data, Width * Height * 4);

    public void Dispose()
    {
        NativeMemory.Free(Data);
        Data = null;
    }
}
