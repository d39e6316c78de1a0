using System.Numerics;

namespace Kestrova.Platform.Animation;

/// <summary>
/// Poses a rig: each bone's local position and rotation for an animation at a time, and the world
/// matrices that follow from them. Coordinates are art pixels, y up; rotations are degrees,
/// counter-clockwise. A bone's matrix maps its own space into the rig's root space:
/// parent * translate(x, y) * rotate(rotation). The animation player and the skeleton runtime use it,
/// and so does anything else that draws a rig (previews, command-button icons).
/// </summary>
public sealed class RigPose
{
    private readonly RigDefinition rig;
    private readonly int[] parentIndex;
    private readonly int[][] trackBones;

    public RigPose(RigDefinition rig)
    {
        ArgumentNullException.ThrowIfNull(rig);
        this.rig = rig;
        var count = rig.Bones.Count;
        parentIndex = new int[count];
        LocalX = new float[count];
        LocalY = new float[count];
        LocalRotation = new float[count];
        World = new Matrix3x2[count];
        for (var i = 0; i < count; i++)
            parentIndex[i] = rig.Bones[i].Parent is { } parent ? rig.IndexOfBone(parent) : -1;

        trackBones = new int[rig.Animations.Count][];
        AnimationOrder = [.. rig.Animations.Keys];
        for (var a = 0; a < AnimationOrder.Length; a++)
        {
            var tracks = rig.Animations[AnimationOrder[a]].Tracks;
            trackBones[a] = new int[tracks.Count];
            for (var t = 0; t < tracks.Count; t++)
                trackBones[a][t] = rig.IndexOfBone(tracks[t].Bone);
        }
        SetToSetupPose();
    }

    public RigDefinition Rig => rig;

    public float[] LocalX { get; }

    public float[] LocalY { get; }

    public float[] LocalRotation { get; }

    /// <summary>Bone matrices in root space, valid after <see cref="Apply"/> or <see cref="SetToSetupPose"/>.</summary>
    public Matrix3x2[] World { get; }

    /// <summary>Opacity of the whole rig from the last applied animation.</summary>
    public float Alpha { get; private set; } = 1f;

    internal string[] AnimationOrder { get; }

    public void SetToSetupPose()
    {
        for (var i = 0; i < rig.Bones.Count; i++)
        {
            var bone = rig.Bones[i];
            LocalX[i] = bone.X;
            LocalY[i] = bone.Y;
            LocalRotation[i] = bone.Rotation;
        }
        Alpha = 1f;
        UpdateWorld();
    }

    /// <summary>Poses the rig with an animation at a time in seconds (already wrapped or clamped by the caller).</summary>
    public void Apply(RigAnimation animation, float time)
    {
        ArgumentNullException.ThrowIfNull(animation);
        for (var i = 0; i < rig.Bones.Count; i++)
        {
            var bone = rig.Bones[i];
            LocalX[i] = bone.X;
            LocalY[i] = bone.Y;
            LocalRotation[i] = bone.Rotation;
        }
        var bones = BonesOf(animation);
        var tracks = animation.Tracks;
        for (var t = 0; t < tracks.Count; t++)
        {
            var index = bones[t];
            if (index < 0)
                continue;
            LocalRotation[index] += RigAnimation.Sample(tracks[t].RotateKeys, time);
            var (dx, dy) = RigAnimation.Sample(tracks[t].TranslateKeys, time);
            LocalX[index] += dx;
            LocalY[index] += dy;
        }
        Alpha = animation.Alpha.Count == 0 ? 1f : Math.Clamp(RigAnimation.Sample(animation.Alpha, time), 0f, 1f);
        UpdateWorld();
    }

    /// <summary>A part's matrix in root space: its bone's matrix * translate(part x, y) * rotate(part rotation).</summary>
    public Matrix3x2 PartMatrix(RigPart part, int boneIndex)
    {
        ArgumentNullException.ThrowIfNull(part);
        return Local(part.X, part.Y, part.Rotation) * World[boneIndex];
    }

    public static Matrix3x2 Local(float x, float y, float degrees) =>
        Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(x, y);

    private int[] BonesOf(RigAnimation animation)
    {
        for (var a = 0; a < AnimationOrder.Length; a++)
        {
            if (ReferenceEquals(rig.Animations[AnimationOrder[a]], animation))
                return trackBones[a];
        }
        throw new ArgumentException($"Animation '{animation.Name}' does not belong to this rig.", nameof(animation));
    }

    private void UpdateWorld()
    {
        for (var i = 0; i < rig.Bones.Count; i++)
        {
            var local = Local(LocalX[i], LocalY[i], LocalRotation[i]);
            World[i] = parentIndex[i] < 0 ? local : local * World[parentIndex[i]];
        }
    }
}
