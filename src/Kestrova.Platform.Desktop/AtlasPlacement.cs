namespace Kestrova.Platform.Desktop;

/// <summary>Where one picture of a built atlas sits: its page, its top-left texel and the texels it covers when drawn.</summary>
internal readonly record struct AtlasPlacement(string Path, int Page, int X, int Y, float DrawnWidth, float DrawnHeight);
