namespace Kestrova.Platform.Desktop;

/// <summary>
/// Where one copy made after the build sits: the picture and its size class, the recipe it was drawn from
/// (a composed sprite's parts; empty for an art file), its later page, the top-left texel there of the part
/// of its bitmap kept (<see cref="Kept"/>) and the texels the whole picture covers when drawn.
/// </summary>
internal readonly record struct CopyPlacement(string Path, int SizeClass, string Recipe, int Page, int X, int Y, TexelRect Kept, float DrawnWidth, float DrawnHeight);
