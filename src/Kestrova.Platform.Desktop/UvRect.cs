namespace Kestrova.Platform.Desktop;

/// <summary>A rectangle of a texture (or of a picture) in 0–1 coordinates, (U0, V0) at its top-left.</summary>
internal readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    /// <summary>The whole of a texture or picture.</summary>
    public static UvRect Whole => new(0f, 0f, 1f, 1f);
}
