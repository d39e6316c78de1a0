/*
 * Checks that width and height are read from the first bytes of a PNG or JPEG and that other input
 * is answered with false. Png and Jpeg build just a header by hand, with no picture data behind
 * it, so a reader that tried to decode would fail.
 */
using System.Buffers.Binary;
using Kestrova.Platform.Services.Web;

namespace Kestrova.Platform.Tests;

public sealed class PictureHeaderTests
{
    private static byte[] Png(uint width, uint height, string chunk = "IHDR")
    {
        // 33 bytes are the 8-byte signature and one IHDR chunk: 4 for the length, 4 for the type,
        // 13 of data and 4 for the checksum. Bytes after the height stay zero.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), 13);
        System.Text.Encoding.ASCII.GetBytes(chunk).CopyTo(bytes, 12);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    // start of image, an application segment, a quantisation table, then a baseline or progressive frame
    private static byte[] Jpeg(byte frameMarker, ushort width, ushort height) =>
    [
        0xFF, 0xD8,
        0xFF, 0xE0, 0x00, 0x06, 0x4A, 0x46, 0x49, 0x46,
        0xFF, 0xDB, 0x00, 0x03, 0x00,
        0xFF, frameMarker, 0x00, 0x0B, 0x08, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 0x01, 0x01, 0x11, 0x00,
    ];

    [Fact]
    public void The_size_is_read_from_a_png_or_jpeg_header_without_decoding()
    {
        Assert.True(PictureHeader.TryRead(Png(100000, 100000), out var w, out var h));
        Assert.Equal((100000, 100000), (w, h));
        Assert.True(PictureHeader.TryRead(Jpeg(0xC0, 640, 320), out w, out h));
        Assert.Equal((640, 320), (w, h));
        // 65535 is the largest size that JPEG's two-byte fields can hold.
        Assert.True(PictureHeader.TryRead(Jpeg(0xC2, 65535, 1), out w, out h));
        Assert.Equal((65535, 1), (w, h));
    }

    /// <summary>
    /// Among these are a zero width, a first chunk other than IHDR, a width too large for a signed
    /// int, and a PNG cut after its width. The last case drops 13 bytes, which is the whole frame
    /// segment, so the segments run out before a size is found.
    /// </summary>
    public static TheoryData<byte[]> NotPictures() => new()
    {
        System.Text.Encoding.UTF8.GetBytes("<html>not a picture</html>"),
        Array.Empty<byte>(),
        Png(0, 10),
        Png(10, 10, "IDAT"),
        Png(0x80000000, 10),
        Png(64, 64)[..20],
        new byte[] { 0xFF, 0xD8, 0xFF },
        // a scan before any frame, and a length that runs off the end
        new byte[] { 0xFF, 0xD8, 0xFF, 0xDA, 0x00, 0x02 },
        new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0xFF, 0xF0, 0x00 },
        Jpeg(0xC4, 640, 320)[..^13],
    };

    [Theory]
    [MemberData(nameof(NotPictures))]
    public void Anything_else_is_not_a_picture(byte[] bytes) => Assert.False(PictureHeader.TryRead(bytes, out _, out _));
}
