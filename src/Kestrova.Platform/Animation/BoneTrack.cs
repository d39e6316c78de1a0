namespace Kestrova.Platform.Animation;

/// <summary>The keys of one bone inside an animation.</summary>
public sealed class BoneTrack(string bone)
{
    public string Bone { get; } = bone;

    public List<ValueKey> RotateKeys { get; } = [];

    public List<OffsetKey> TranslateKeys { get; } = [];
}
