using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Desktop;

/// <summary>Everything an outlined text's look depends on but its place: what a cached picture of it is kept under.</summary>
internal readonly record struct TextKey(TextContent Content, FontFace Face, float PixelSize, TextAlign Align, VertexColor Fill, VertexColor Outline, float OutlineWidth);
