namespace Kestrova.Platform.Desktop;

/// <summary>A rectangle of whole texels of a bitmap: its top-left texel and its size.</summary>
internal readonly record struct TexelRect(int X, int Y, int Width, int Height);
