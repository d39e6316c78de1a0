namespace Kestrova.Platform.Animation;

/// <summary>
/// An animation laid out for posing: for each of its tracks the bone's index and the keys as arrays, so a
/// pose samples plain arrays instead of walking lists through interfaces and looking bones up by name.
/// </summary>
internal sealed class RigClip
{
    public RigClip(RigDefinition rig, RigAnimation animation)
    {
        Animation = animation;
        var tracks = animation.Tracks;
        Bones = new int[tracks.Count];
        Rotate = new ValueKey[tracks.Count][];
        Translate = new OffsetKey[tracks.Count][];
        for (var t = 0; t < tracks.Count; t++)
        {
            Bones[t] = rig.IndexOfBone(tracks[t].Bone);
            Rotate[t] = [.. tracks[t].RotateKeys];
            Translate[t] = [.. tracks[t].TranslateKeys];
        }
        Alpha = [.. animation.Alpha];
    }

    public RigAnimation Animation { get; }

    /// <summary>The bone of each track, or -1 for a track naming a bone the rig does not have.</summary>
    public int[] Bones { get; }

    public ValueKey[][] Rotate { get; }

    public OffsetKey[][] Translate { get; }

    public ValueKey[] Alpha { get; }
}
