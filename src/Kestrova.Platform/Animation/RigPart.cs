namespace Kestrova.Platform.Animation;

/// <summary>
/// A vector picture attached to a bone. The sprite's pivot sits at the bone's origin moved by (X, Y) art
/// pixels and turned by Rotation degrees. Parts draw in list order; Order adds to that for fine control.
/// TeamTint parts are drawn in light greys and multiplied by the owning side's accent colour.
/// </summary>
public sealed record RigPart(string Bone, string Sprite, float X = 0f, float Y = 0f, float Rotation = 0f, bool TeamTint = false);
