namespace Kestrova.Platform.Animation;

/// <summary>A key of a one-value track: a time in seconds and a value.</summary>
public readonly record struct ValueKey(float Time, float Value);
