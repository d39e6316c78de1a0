namespace Kestrova.Platform.Desktop;

/// <summary>A rectangle of a texture in 0–1 coordinates, (U0, V0) at the picture's top-left.</summary>
internal readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    /// <summary>Only the top part of the picture: <paramref name="fraction"/> of its height from the top.</summary>
    public UvRect TopPart(float fraction) => this with { V1 = V0 + ((V1 - V0) * fraction) };
}
