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

    public SkeletonEventHandler? Event { get; set; }

    public RigBody Body => GetBehaviour<RigBody>() ?? throw new InvalidOperationException($"{Object.Name} has a skeleton but no rig body.");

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

    /// <summary>The animation on track 0, or null when the track is empty.</summary>
    public RigAnimation? CurrentAnimation => current;

    public string? CurrentAnimationName => current?.Name;

    public float TrackTime => time;

    public bool HasAnimation(string name) => Body.Rig.Animations.ContainsKey(name);

    public SkeletonBone? FindBone(string name)
    {
        foreach (var bone in Bones)
        {
            if (bone.Name == name)
                return bone;
        }
        return null;
    }

    /// <summary>Sets the animation of a track from its start. An unknown name is logged and empties the track.</summary>
    public void SetAnimation(int trackIndex, string name, bool looping)
    {
        if (trackIndex != 0)
            throw new ArgumentOutOfRangeException(nameof(trackIndex), "Only track 0 is used.");
        if (!Body.Rig.Animations.TryGetValue(name, out var animation))
        {
            Log.Warning($"Skeleton animation '{name}' missing on {Object.Name}");
            current = null;
            return;
        }
        current = animation;
        loop = looping;
        time = 0f;
    }

    public void SetToSetupPose()
    {
        Body.Pose?.SetToSetupPose();
        Body.ApplyPose();
    }

    /// <summary>Advances track 0, delivers the events passed, and poses the rig.</summary>
    public void Advance(float seconds)
    {
        if (current == null)
            return;
        var animation = current;
        var from = time;
        var to = time + seconds;
        var length = animation.Length;
        if (loop)
        {
            FireEvents(animation, from, to, length);
            time = to;
            Pose(animation, time % length);
            return;
        }
        var end = Math.Min(to, length);
        FireEvents(animation, from, end, length);
        time = end;
        if (ReferenceEquals(current, animation))
        {
            Pose(animation, end);
            if (to >= length)
                current = null;
        }
    }

    private void Pose(RigAnimation animation, float at)
    {
        var body = Body;
        body.Pose!.Apply(animation, at);
        body.ApplyPose();
    }

    private void FireEvents(RigAnimation animation, float from, float to, float length)
    {
        var events = animation.Events;
        if (events.Count == 0 || to <= from)
            return;
        var firstPass = (int)MathF.Floor(from / length);
        var lastPass = loop ? (int)MathF.Floor(to / length) : firstPass;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var offset = pass * length;
            for (var i = 0; i < events.Count; i++)
            {
                var at = offset + events[i].Time;
                var inWindow = at >= from && (at < to || (!loop && at <= to && to >= length));
                if (!inWindow)
                    continue;
                Event?.Invoke(this, 0, events[i]);
                if (!ReferenceEquals(current, animation))
                    return;
            }
        }
    }
}
