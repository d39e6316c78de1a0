namespace Kestrova.Platform.Animation;

/// <summary>The keys of one bone inside an animation.</summary>
public sealed class BoneTrack(string bone)
{
    public string Bone { get; } = bone;

    public List<Key> RotateKeys { get; } = [];

    public List<Key2> TranslateKeys { get; } = [];
}
