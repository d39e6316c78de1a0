namespace Kestrova.Platform.Animation;

/// <summary>
/// A rig: bones (parents listed before children), the vector parts hung on them in drawing order,
/// and the named animations that pose it. Shared by the animation player and the skeleton runtime.
/// </summary>
public sealed class RigDefinition
{
    private readonly List<BoneDefinition> bones = [];
    private readonly List<RigPart> parts = [];
    private readonly Dictionary<string, RigAnimation> animations = new(StringComparer.Ordinal);
    private RigClip[]? clips;
    private BoneDefinition[]? setup;
    private int[]? parentIndex;
    private int[]? partBones;

    public IReadOnlyList<BoneDefinition> Bones => bones;

    public IReadOnlyList<RigPart> Parts => parts;

    public IReadOnlyDictionary<string, RigAnimation> Animations => animations;

    public RigDefinition Bone(string name, string? parent, float x, float y, float rotation = 0f)
    {
        if (parent != null && IndexOfBone(parent) < 0)
            throw new ArgumentException($"Bone '{name}' names parent '{parent}' before it is defined.", nameof(parent));
        bones.Add(new BoneDefinition(name, parent, x, y, rotation));
        clips = null;
        setup = null;
        parentIndex = null;
        return this;
    }

    public RigDefinition Part(string bone, string sprite, float x = 0f, float y = 0f, float rotation = 0f, bool teamTint = false)
    {
        if (IndexOfBone(bone) < 0)
            throw new ArgumentException($"Part '{sprite}' hangs on unknown bone '{bone}'.", nameof(bone));
        parts.Add(new RigPart(bone, sprite, x, y, rotation, teamTint));
        partBones = null;
        return this;
    }

    public RigDefinition Animation(RigAnimation animation)
    {
        ArgumentNullException.ThrowIfNull(animation);
        animations[animation.Name] = animation;
        clips = null;
        return this;
    }

    /// <summary>The animations laid out for posing, made once and shared by every pose of this rig.</summary>
    internal RigClip[] Clips
    {
        get
        {
            if (clips == null)
            {
                var made = new List<RigClip>(animations.Count);
                foreach (var animation in animations.Values)
                    made.Add(new RigClip(this, animation));
                clips = [.. made];
            }
            return clips;
        }
    }

    /// <summary>The bones in order, made once and shared by every pose of this rig.</summary>
    internal BoneDefinition[] Setup => setup ??= [.. bones];

    /// <summary>Each bone's parent's place in <see cref="Setup"/> (-1 for the root), made once and shared like it.</summary>
    internal int[] ParentIndex
    {
        get
        {
            if (parentIndex == null)
            {
                var made = new int[bones.Count];
                for (var i = 0; i < made.Length; i++)
                    made[i] = bones[i].Parent is { } parent ? IndexOfBone(parent) : -1;
                parentIndex = made;
            }
            return parentIndex;
        }
    }

    /// <summary>The place of the bone each part hangs on, in part order, made once and shared by every body of this rig.</summary>
    internal int[] PartBones
    {
        get
        {
            if (partBones == null)
            {
                var made = new int[parts.Count];
                for (var i = 0; i < made.Length; i++)
                    made[i] = IndexOfBone(parts[i].Bone);
                partBones = made;
            }
            return partBones;
        }
    }

    public int IndexOfBone(string name)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            if (bones[i].Name == name)
                return i;
        }
        return -1;
    }
}
