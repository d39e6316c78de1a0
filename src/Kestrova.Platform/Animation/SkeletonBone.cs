namespace Kestrova.Platform.Animation;

/// <summary>A bone of a skeleton: its name and its posed position in skeleton space (world units).</summary>
public sealed class SkeletonBone(Skeleton skeleton, int index, string name)
{
    public string Name { get; } = name;

    public float WorldX => skeleton.Body.BonePosition(index).X;

    public float WorldY => skeleton.Body.BonePosition(index).Y;
}
