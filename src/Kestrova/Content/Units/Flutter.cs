using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>
/// Secondary motion: the loose things a unit wears or carries (capes, plumes, scarves, pennants, headband
/// tails) swing to and fro with the steps instead of riding stiffly on the bone they hang from; a rider's
/// head and free arm sway the same way.
/// </summary>
public static class Flutter
{
    /// <summary>
    /// Swings a bone between -degrees and +degrees, swings times over the animation's length. Keyed only at
    /// the ends of each swing so it eases through the middle like a pendulum, never pausing there.
    /// </summary>
    public static RigAnimation Swing(this RigAnimation animation, string bone, int swings, float degrees)
    {
        ArgumentNullException.ThrowIfNull(animation);
        return animation.Rotate(bone, Cycle.Turn(Cycle.Times(animation.Length, 2 * swings), -degrees, degrees));
    }
}
