namespace Kestrova.Platform.Animation;

/// <summary>A key of a two-value track: a time in seconds and an offset in art pixels.</summary>
public readonly record struct OffsetKey(float Time, float X, float Y);
