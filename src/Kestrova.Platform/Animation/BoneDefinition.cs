namespace Kestrova.Platform.Animation;

/// <summary>
/// One bone of a rig in its setup pose: position in art pixels (y up) and rotation in degrees
/// (counter-clockwise), both relative to the parent bone. A bone with no parent hangs off the rig's root.
/// </summary>
public sealed record BoneDefinition(string Name, string? Parent, float X, float Y, float Rotation = 0f);
