namespace Kestrova.Platform.Desktop;

/// <summary>
/// How a pressed button and everything on it is drawn this frame: shrunk about the button's centre and
/// darkened. Dips nest, an inner button's on top of its parent's.
/// </summary>
internal readonly record struct UiDip(float Scale, float OffsetX, float OffsetY, float Brightness)
{
    public const float Shrink = 0.05f;
    public const float Darken = 0.2f;

    public static UiDip None => new(1f, 0f, 0f, 1f);

    /// <summary>This dip with a button's press (0–1) about its centre (in screen pixels) applied inside it.</summary>
    public UiDip Press(float amount, float centreX, float centreY)
    {
        var scale = 1f - (Shrink * amount);
        // inner: p' = c + (p - c) * s; then this dip on the result
        var innerOffsetX = centreX * (1f - scale);
        var innerOffsetY = centreY * (1f - scale);
        return new UiDip(Scale * scale, (Scale * innerOffsetX) + OffsetX, (Scale * innerOffsetY) + OffsetY, Brightness * (1f - (Darken * amount)));
    }

    public float X(float x) => (x * Scale) + OffsetX;

    public float Y(float y) => (y * Scale) + OffsetY;
}
