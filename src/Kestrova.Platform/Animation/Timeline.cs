using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Animation;

/// <summary>
/// When the animation player's timed calls and the skeleton's events are reached. Advancing a timeline from
/// <c>from</c> to <c>to</c> reaches the moments of each pass in [from, to), and the end of a timeline that
/// does not loop also reaches a moment at its end. The span is moved back by a hair so that float sums of
/// 0.02 s steps, which land just short of or just past an authored moment, fire it on the same step as
/// exact arithmetic would.
/// </summary>
internal static class Timeline
{
    private const float Tolerance = Clock.Tolerance;

    public static int FirstPass(float from, float length) => Math.Max(0, (int)MathF.Floor((from - Tolerance) / length));

    public static int LastPass(float to, float length, bool loop, int firstPass) => loop ? (int)MathF.Floor(to / length) : firstPass;

    public static bool Reaches(float at, float from, float to, bool loop, float length) =>
        at >= from - Tolerance && (at < to - Tolerance || (!loop && to >= length && at <= to));

    /// <summary>Where a timeline that does not loop stands: never past its end, and at its end once a hair short of it.</summary>
    public static float Clamp(float time, float length) => time >= length - Tolerance ? length : time;
}
