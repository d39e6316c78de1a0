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
    private readonly BoneDefinition[] setup;
    private readonly RigClip[] clips;
    private RigClip? lastClip;

    public RigPose(RigDefinition rig)
    {
        ArgumentNullException.ThrowIfNull(rig);
        this.rig = rig;
        var count = rig.Bones.Count;
        setup = rig.Setup;
        parentIndex = rig.ParentIndex;
        LocalX = new float[count];
        LocalY = new float[count];
        LocalRotation = new float[count];
        World = new Matrix3x2[count];
        WorldRotation = new float[count];
        clips = rig.Clips;
        SetToSetupPose();
    }

    public RigDefinition Rig => rig;

    public float[] LocalX { get; }

    public float[] LocalY { get; }

    public float[] LocalRotation { get; }

    /// <summary>Bone matrices in root space, valid after <see cref="Apply"/> or <see cref="SetToSetupPose"/>.</summary>
    public Matrix3x2[] World { get; }

    /// <summary>Each bone's rotation in root space, degrees: the sum down its chain, kept so nothing recovers it from a matrix.</summary>
    public float[] WorldRotation { get; }

    /// <summary>Opacity of the whole rig from the last applied animation.</summary>
    public float Alpha { get; private set; } = 1f;

    public void SetToSetupPose()
    {
        ResetToSetup();
        Alpha = 1f;
        UpdateWorld();
    }

    /// <summary>Poses the rig with an animation at a time in seconds (already wrapped or clamped by the caller).</summary>
    public void Apply(RigAnimation animation, float time)
    {
        ArgumentNullException.ThrowIfNull(animation);
        var clip = ClipOf(animation);
        ResetToSetup();
        var bones = clip.Bones;
        for (var t = 0; t < bones.Length; t++)
        {
            var index = bones[t];
            if (index < 0)
                continue;
            LocalRotation[index] += RigAnimation.Sample(clip.Rotate[t], time);
            var (dx, dy) = RigAnimation.Sample(clip.Translate[t], time);
            LocalX[index] += dx;
            LocalY[index] += dy;
        }
        Alpha = clip.Alpha.Length == 0 ? 1f : Math.Clamp(RigAnimation.Sample(clip.Alpha, time), 0f, 1f);
        UpdateWorld();
    }

    /// <summary>A part's matrix in root space: its bone's matrix * translate(part x, y) * rotate(part rotation).</summary>
    public Matrix3x2 PartMatrix(RigPart part, int boneIndex)
    {
        ArgumentNullException.ThrowIfNull(part);
        return Local(part.X, part.Y, part.Rotation) * World[boneIndex];
    }

    /// <summary>Where a part's pivot sits in root space, art pixels.</summary>
    public Vector2 PartOrigin(RigPart part, int boneIndex)
    {
        ArgumentNullException.ThrowIfNull(part);
        return Vector2.Transform(new Vector2(part.X, part.Y), World[boneIndex]);
    }

    // rotate * translate, written out: the same numbers without the product's work
    public static Matrix3x2 Local(float x, float y, float degrees)
    {
        var rotation = Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f));
        rotation.M31 = x;
        rotation.M32 = y;
        return rotation;
    }

    private void ResetToSetup()
    {
        for (var i = 0; i < setup.Length; i++)
        {
            var bone = setup[i];
            LocalX[i] = bone.X;
            LocalY[i] = bone.Y;
            LocalRotation[i] = bone.Rotation;
        }
    }

    private RigClip ClipOf(RigAnimation animation)
    {
        // a rig is posed with the same animation step after step
        if (lastClip != null && ReferenceEquals(lastClip.Animation, animation))
            return lastClip;
        for (var a = 0; a < clips.Length; a++)
        {
            if (ReferenceEquals(clips[a].Animation, animation))
                return lastClip = clips[a];
        }
        throw new ArgumentException($"Animation '{animation.Name}' does not belong to this rig.", nameof(animation));
    }

    private void UpdateWorld()
    {
        for (var i = 0; i < setup.Length; i++)
        {
            var local = Local(LocalX[i], LocalY[i], LocalRotation[i]);
            var parent = parentIndex[i];
            World[i] = parent < 0 ? local : local * World[parent];
            WorldRotation[i] = parent < 0 ? LocalRotation[i] : LocalRotation[i] + WorldRotation[parent];
        }
    }
}
