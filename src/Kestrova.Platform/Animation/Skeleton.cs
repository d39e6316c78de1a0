namespace Kestrova.Platform.Animation;

/// <summary>
/// The skeleton runtime: a rig's bones and named animations on one track. A looping animation repeats; a
/// non-looping one empties the track when it ends (keeping its last pose). Events go to
/// <see cref="Event"/> while the skeleton is advanced, which only its owner does.
/// </summary>
public sealed class Skeleton : Scene.Behaviour
{
    private readonly List<SkeletonBone> bones = [];
    private RigAnimation? current;
    private bool loop;
    private float time;
    private int animationsSet;
    private RigBody? body;

    public SkeletonEventHandler? Event { get; set; }

    public RigBody Body => body ??= GetBehaviour<RigBody>() ?? throw new InvalidOperationException($"{Object.Name} has a skeleton but no rig body.");

    public IReadOnlyList<SkeletonBone> Bones
    {
        get
        {
            if (bones.Count == 0)
            {
                var rig = Body.Rig;
                for (var i = 0; i < rig.Bones.Count; i++)
                    bones.Add(new SkeletonBone(this, i, rig.Bones[i].Name));
            }
            return bones;
        }
    }

    // the bones are made with the skeleton, so one handed out again by its pool is no different from a new one
    protected internal override void OnCreate()
    {
        if (GetBehaviour<RigBody>() is { Pose: not null })
            _ = Bones;
    }

    protected internal override bool CanRevive => true;

    // the bones stay: they belong to this instance's own rig
    protected internal override void Revive(Scene.Behaviour authored)
    {
        var source = (Skeleton)authored;
        current = source.current;
        loop = source.loop;
        time = source.time;
        animationsSet = source.animationsSet;
        Event = source.Event;
    }

    /// <summary>The animation on track 0, or null when the track is empty.</summary>
    public RigAnimation? CurrentAnimation => current;

    public string? CurrentAnimationName => current?.Name;

    public float TrackTime => time;

    public bool HasAnimation(string name) => Body.Rig.Animations.ContainsKey(name);

    public SkeletonBone? FindBone(string name)
    {
        var all = Bones;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].Name == name)
                return all[i];
        }
        return null;
    }

    /// <summary>
    /// Sets the animation of a track from a normalised time (0 = its start). An unknown name is logged and
    /// empties the track.
    /// </summary>
    public void SetAnimation(int trackIndex, string name, bool looping, float normalizedTime = 0f)
    {
        if (trackIndex != 0)
            throw new ArgumentOutOfRangeException(nameof(trackIndex), "Only track 0 is used.");
        animationsSet++;
        if (!Body.Rig.Animations.TryGetValue(name, out var animation))
        {
            Log.Warning($"Skeleton animation '{name}' missing on {Object.Name}");
            current = null;
            return;
        }
        current = animation;
        loop = looping;
        time = normalizedTime * animation.Length;
    }

    public void SetToSetupPose() => Body.Show(null, 0f);

    /// <summary>Advances track 0, delivers the events passed, and poses the rig.</summary>
    public void Advance(float seconds)
    {
        if (current == null)
            return;
        var animation = current;
        var from = time;
        var length = animation.Length;
        var to = loop ? time + seconds : Timeline.Clamp(time + seconds, length);
        // an event handler may set the next animation; that one then starts from its own beginning
        var set = animationsSet;
        FireEvents(animation, from, to, length);
        if (animationsSet != set)
            return;
        time = to;
        Body.Show(animation, loop ? to % length : to);
        if (!loop && to >= length)
            current = null;
    }

    private void FireEvents(RigAnimation animation, float from, float to, float length)
    {
        var events = animation.Events;
        if (events.Count == 0 || to <= from)
            return;
        var set = animationsSet;
        var firstPass = Timeline.FirstPass(from, length);
        var lastPass = Timeline.LastPass(to, length, loop, firstPass);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var offset = pass * length;
            for (var i = 0; i < events.Count; i++)
            {
                if (!Timeline.Reaches(offset + events[i].Time, from, to, loop, length))
                    continue;
                Event?.Invoke(this, 0, events[i]);
                if (animationsSet != set)
                    return;
            }
        }
    }
}
