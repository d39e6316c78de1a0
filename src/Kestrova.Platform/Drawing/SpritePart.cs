using System.Numerics;

namespace Kestrova.Platform.Drawing;

/// <summary>
/// One picture inside a composed sprite: the matrix maps the part's own art pixels (from its top-left, y down)
/// into the composed picture's art pixels (from its top-left, y down); the tint multiplies its colours.
/// </summary>
public readonly record struct SpritePart(Sprite Sprite, Matrix3x2 Transform, Color Tint);
