namespace Kestrova.Content.Tuning;

/// <summary>What a gold or experience drop is worth in each of the player's ages, and where it starts falling.</summary>
public static class DropValues
{
    public static readonly int[] Gold = [60, 200, 500, 1500, 5000];

    public static readonly int[] Experience = [150, 600, 1800, 5000, 16000];

    /// <summary>World height at which a drop appears, just above the top of the view.</summary>
    public const float StartHeight = 5.6f;
}
