using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Makes an image's smaller levels on the CPU, on whichever thread made the image, so its texture is
/// uploaded mipmapped at once: asking the driver to make them costs the software renderer a shader
/// compile of some 50 ms on the first frame. Each texel of a level is its four texels above averaged
/// as the driver's own filter does: each row's pair first, then the two results, every halving rounded
/// up, so the levels come out the same to the bit.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>Replaces an RGBA or grey-and-alpha image (power-of-two sides) by itself followed by every level down to 1×1.</summary>
    public static void Add(Image* image)
    {
        var channels = image->Format switch
        {
            PixelFormat.UncompressedR8G8B8A8 => 4,
            PixelFormat.UncompressedGrayAlpha => 2,
            _ => throw new ArgumentException($"No mip levels made here for {image->Format} images.", nameof(image)),
        };
        var width = image->Width;
        var height = image->Height;
        var levels = 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));
        var total = 0L;
        for (int level = 0, w = width, h = height; level < levels; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += (long)w * h * channels;
        var chain = (byte*)Raylib.MemAlloc((uint)total);
        Buffer.MemoryCopy(image->Data, chain, total, (long)width * height * channels);
        var source = chain;
        for (var level = 1; level < levels; level++)
        {
            var w = Math.Max(1, width / 2);
            var h = Math.Max(1, height / 2);
            var target = source + ((long)width * height * channels);
            Halve(source, width, height, channels, target, w, h);
            source = target;
            width = w;
            height = h;
        }
        Raylib.MemFree(image->Data);
        image->Data = chain;
        image->Mipmaps = levels;
    }

    private static void Halve(byte* source, int width, int height, int channels, byte* target, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            var top = source + ((long)Math.Min(height - 1, y * 2) * width * channels);
            var bottom = source + ((long)Math.Min(height - 1, (y * 2) + 1) * width * channels);
            var row = target + ((long)y * w * channels);
            for (var x = 0; x < w; x++)
            {
                var left = Math.Min(width - 1, x * 2) * channels;
                var right = Math.Min(width - 1, (x * 2) + 1) * channels;
                for (var c = 0; c < channels; c++)
                {
                    var upper = (top[left + c] + top[right + c] + 1) >> 1;
                    var lower = (bottom[left + c] + bottom[right + c] + 1) >> 1;
                    row[(x * channels) + c] = (byte)((upper + lower + 1) >> 1);
                }
            }
        }
    }
}
