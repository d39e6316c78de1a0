namespace Kestrova.Platform.Desktop;

/// <summary>
/// Where one picture of a built atlas sits: its page, the top-left texel there of the part of its bitmap
/// kept (<see cref="Kept"/>, its texels with anything in them), and the texels the whole picture covers when drawn.
/// </summary>
internal readonly record struct AtlasPlacement(string Path, int Page, int X, int Y, TexelRect Kept, float DrawnWidth, float DrawnHeight);
