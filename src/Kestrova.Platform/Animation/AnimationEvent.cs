namespace Kestrova.Platform.Animation;

/// <summary>A named moment inside an animation, in seconds from its start.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
