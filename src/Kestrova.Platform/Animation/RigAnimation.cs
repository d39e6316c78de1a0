namespace Kestrova.Platform.Animation;

/// <summary>
/// A named animation of a rig: per-bone rotation keys (degrees added to the setup rotation) and
/// translation keys (art pixels added to the setup position), an optional whole-rig opacity track,
/// and named events at times in seconds. Keys are interpolated with a smooth ease between them.
/// The animation player delivers the events as timed calls; the skeleton runtime as skeleton events.
/// </summary>
public sealed class RigAnimation
{
    private readonly List<BoneTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];
    private readonly List<ValueKey> alpha = [];

    public RigAnimation(string name, float length, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the animation player repeats this state by default.</summary>
    public bool Loop { get; }

    public IReadOnlyList<BoneTrack> Tracks => tracks;

    /// <summary>Events sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Opacity keys for the whole rig; empty means fully opaque.</summary>
    public IReadOnlyList<ValueKey> Alpha => alpha;

    public RigAnimation Rotate(string bone, params (float Time, float Degrees)[] keys)
    {
        var track = TrackFor(bone);
        foreach (var (time, degrees) in keys)
            track.RotateKeys.Add(new ValueKey(time, degrees));
        return this;
    }

    public RigAnimation Translate(string bone, params (float Time, float X, float Y)[] keys)
    {
        var track = TrackFor(bone);
        foreach (var (time, x, y) in keys)
            track.TranslateKeys.Add(new OffsetKey(time, x, y));
        return this;
    }

    public RigAnimation Fade(params (float Time, float Alpha)[] keys)
    {
        foreach (var (time, value) in keys)
            alpha.Add(new ValueKey(time, value));
        return this;
    }

    public RigAnimation Event(float time, string name)
    {
        var index = events.Count;
        while (index > 0 && events[index - 1].Time > time)
            index--;
        events.Insert(index, new AnimationEvent(time, name));
        return this;
    }

    private BoneTrack TrackFor(string bone)
    {
        foreach (var track in tracks)
        {
            if (track.Bone == bone)
                return track;
        }
        var created = new BoneTrack(bone);
        tracks.Add(created);
        return created;
    }

    /// <summary>Value of a key track at a time; keys must be in time order.</summary>
    public static float Sample(ReadOnlySpan<ValueKey> keys, float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                var a = keys[i - 1];
                var b = keys[i];
                var t = Ease((time - a.Time) / (b.Time - a.Time));
                return a.Value + ((b.Value - a.Value) * t);
            }
        }
        return keys[^1].Value;
    }

    public static (float X, float Y) Sample(ReadOnlySpan<OffsetKey> keys, float time)
    {
        if (keys.Length == 0)
            return (0f, 0f);
        if (time <= keys[0].Time)
            return (keys[0].X, keys[0].Y);
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                var a = keys[i - 1];
                var b = keys[i];
                var t = Ease((time - a.Time) / (b.Time - a.Time));
                return (a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
            }
        }
        return (keys[^1].X, keys[^1].Y);
    }

    private static float Ease(float t) => t * t * (3f - (2f * t));
}
