using SkiaSharp;

namespace Kestrova.Tests.Services;

/// <summary>Real picture files made on the spot, for the download tests.</summary>
internal static class Pictures
{
    public static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(40, 120, 200));
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
