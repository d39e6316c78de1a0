using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Animation;

/// <summary>
/// A state of the animation player: a length in seconds, whether it loops, timed calls at times in
/// seconds, and what it does to the picture at a time (pose a rig, show a sprite frame).
/// </summary>
public sealed class AnimationState
{
    public AnimationState(string name, float length, bool loop, IReadOnlyList<AnimationEvent> calls, Action<float>? apply)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loop = loop;
        Calls = calls;
        Apply = apply;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationEvent> Calls { get; }

    public Action<float>? Apply { get; }

    /// <summary>A flip-book state: the renderer shows the frames in turn at a rate in frames per second.</summary>
    public static AnimationState Frames(string name, SpriteRenderer renderer, IReadOnlyList<Sprite> frames, float framesPerSecond, bool loop, IReadOnlyList<AnimationEvent>? calls = null)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        ArgumentNullException.ThrowIfNull(frames);
        var length = frames.Count / framesPerSecond;
        return new AnimationState(name, length, loop, calls ?? [], time =>
        {
            var index = Math.Clamp((int)(time * framesPerSecond), 0, frames.Count - 1);
            renderer.Sprite = frames[index];
        });
    }
}
