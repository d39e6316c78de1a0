using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Desktop;

/// <summary>A colour as the batch submits it: premultiplied by its alpha, in bytes, because every texture is premultiplied.</summary>
internal readonly record struct VertexColor(byte R, byte G, byte B, byte A)
{
    public static VertexColor Transparent => default;

    /// <summary>Premultiplies a colour, its red, green and blue first scaled by <paramref name="brightness"/>.</summary>
    public static VertexColor From(Color color, float brightness = 1f)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        var k = a * brightness * 255f;
        return new VertexColor(ToByte(color.R * k), ToByte(color.G * k), ToByte(color.B * k), ToByte(a * 255f));
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value + 0.5f), 0, 255);
}
