/*
 * These tests check the smaller levels that MipChain.Add appends to an image's pixels. The same
 * coverage pattern is built as four-channel and as two-channel images, both are extended, and the
 * results are compared texel by texel, with one texel also worked out by hand. The pixels live in
 * native memory, so each test frees its images in a finally block.
 */
using Kestrova.Platform.Desktop;
using Raylib_cs;

namespace Kestrova.Tests.Desktop;

public sealed unsafe class MipChainTests
{
    // a font's coverage, premultiplied: grey equals alpha
    private static byte Coverage(int x, int y) => (byte)((x * 37) + (y * 91) + (x * y * 13));

    /// <summary>
    /// The caller owns the memory and must release it with Raylib.UnloadImage, which is why it
    /// comes from Raylib's own allocator.
    /// </summary>
    private static Image Make(int side, int channels)
    {
        var format = channels == 4 ? PixelFormat.UncompressedR8G8B8A8 : PixelFormat.UncompressedGrayAlpha;
        var image = new Image { Width = side, Height = side, Mipmaps = 1, Format = format, Data = Raylib.MemAlloc((uint)(side * side * channels)) };
        var texels = (byte*)image.Data;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                for (var c = 0; c < channels; c++)
                    texels[(((y * side) + x) * channels) + c] = Coverage(x, y);
            }
        }
        return image;
    }

    [Fact]
    public void Grey_and_alpha_levels_are_the_rgba_levels_in_half_the_bytes()
    {
        var rgba = Make(8, 4);
        var grey = Make(8, 2);
        try
        {
            MipChain.Add(&rgba);
            MipChain.Add(&grey);

            Assert.Equal(4, grey.Mipmaps);
            Assert.Equal(rgba.Mipmaps, grey.Mipmaps);
            // Halving 8 gives sides of 8, 4, 2 and 1, so four levels and 85 texels: 340 bytes in
            // RGBA and 170 in grey and alpha.
            const int texels = 64 + 16 + 4 + 1;
            for (var i = 0; i < texels; i++)
            {
                var colour = ((byte*)rgba.Data)[i * 4];
                Assert.Equal(colour, ((byte*)grey.Data)[i * 2]);
                Assert.Equal(((byte*)rgba.Data)[(i * 4) + 3], ((byte*)grey.Data)[(i * 2) + 1]);
            }
            // a level's texel is the four above it averaged as the driver does: each row's pair, then the two, rounding up
            var upper = (Coverage(0, 0) + Coverage(1, 0) + 1) >> 1;
            var lower = (Coverage(0, 1) + Coverage(1, 1) + 1) >> 1;
            // Texel 64 is the first of the second level. Its four sources are 0, 37, 91 and 141:
            // the rows give 19 and 116, and together 68, where a plain average of 67.25 would
            // round to 67.
            Assert.Equal((byte)((upper + lower + 1) >> 1), ((byte*)grey.Data)[64 * 2]);
        }
        finally
        {
            Raylib.UnloadImage(rgba);
            Raylib.UnloadImage(grey);
        }
    }

    [Fact]
    public void A_format_it_cannot_halve_is_refused()
    {
        var image = new Image { Width = 2, Height = 2, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale, Data = Raylib.MemAlloc(4) };
        try
        {
            // C# does not allow the address of a local captured by a lambda, so the exception is
            // caught by hand instead of with Assert.Throws.
            var refused = false;
            try
            {
                MipChain.Add(&image);
            }
            catch (ArgumentException)
            {
                refused = true;
            }
            Assert.True(refused);
            // A refusal must come before any change, leaving the image with its single level.
            Assert.Equal(1, image.Mipmaps);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
