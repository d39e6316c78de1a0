namespace Kestrova.Content.Tuning;

/// <summary>
/// What a gold or experience drop is worth in each of the player's ages, where it starts falling, how it
/// falls and bounces, and how wide the strip of the field's middle it lands in is (world units).
/// </summary>
public static class DropValues
{
    // A drop every 12 seconds is a bonus on the kills, not an income: at four times these values a
    // generals match handed the player an age in the first minutes and any army won before the opponent
    // had its second turret.
    public static readonly int[] Gold = [15, 50, 125, 375, 1250];

    public static readonly int[] Experience = [40, 150, 450, 1250, 4000];

    /// <summary>World height at which a drop appears, just above the top of the view.</summary>
    public const float StartHeight = 5.6f;

    /// <summary>World units per second squared.</summary>
    public const float Gravity = 14.1f;

    /// <summary>The share of its speed a drop keeps, turned upward, when it hits the ground.</summary>
    public const float Bounce = -0.35f;

    /// <summary>Below this upward speed after a bounce, the drop rests.</summary>
    public const float RestSpeed = 0.5f;

    public const float SpreadWidth = 4f;
}
