/*
 * Holds a colour as four floats that nothing here clamps, so values outside 0–1 pass through
 * unchanged.
 */
namespace Kestrova.Platform.Drawing;

/// <summary>A colour with alpha, each channel 0–1. Sprites are multiplied by it.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color FromHex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        // Strips every leading '#', so the hash is optional.
        var h = hex.TrimStart('#');
        if (h.Length != 6 && h.Length != 8)
            throw new FormatException($"'{hex}' is not a colour.");
        var value = Convert.ToUInt32(h, 16);
        // Six digits get an opaque alpha byte so both forms unpack alike: "#ff8000" becomes
        // 0xFF8000FF, giving R 1, G 128/255, B 0, A 1.
        if (h.Length == 6)
            value = (value << 8) | 0xFF;
        return new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }

    public Color Multiply(Color other) => new(R * other.R, G * other.G, B * other.B, A * other.A);
}
