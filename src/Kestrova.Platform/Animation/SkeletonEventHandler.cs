namespace Kestrova.Platform.Animation;

/// <summary>Receives the named events of a skeleton's animations as they are passed.</summary>
public delegate void SkeletonEventHandler(Skeleton skeleton, int trackIndex, AnimationEvent e);
