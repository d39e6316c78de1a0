/*
 * Turns bytes into unpremultiplied RGBA pixels through checks ordered from cheap to costly: byte
 * count, header size, the codec's own size, then the decode itself. Each refusal is a WebFault,
 * and pixel memory is allocated only once the size has passed the limits.
 */
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Services.Web;
using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>Decodes downloaded PNG and JPEG bytes, refusing before decoding anything the header says is too big.</summary>
internal static class PictureDecoder
{
    public static Picture Decode(byte[] bytes, PictureLimits limits)
    {
        if (bytes.Length > limits.MaxBytes)
            throw new WebFault($"a picture of {bytes.Length} bytes, over the limit of {limits.MaxBytes}");
        if (!PictureHeader.TryRead(bytes, out var width, out var height))
            throw new WebFault("the reply is not a PNG or JPEG picture");
        // A side exactly at its limit passes.
        if (width > limits.MaxWidth || height > limits.MaxHeight)
            throw new WebFault($"a picture of {width}×{height} pixels, over the limit of {limits.MaxWidth}×{limits.MaxHeight}");
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new WebFault("the picture cannot be decoded");
        // the decoder's own reading of the size must agree with the header checked above
        if (codec.Info.Width != width || codec.Info.Height != height)
            throw new WebFault("the picture's header and its data disagree on its size");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        // A truncated file is accepted too, with whatever part the codec could decode.
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new WebFault($"the picture cannot be decoded ({result})");
        // Bytes copies the pixels into a managed array, so the picture outlives the bitmap
        // disposed on return.
        return new Picture(width, height, bitmap.Bytes);
    }
}
