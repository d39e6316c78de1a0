using System.Numerics;

namespace Kestrova.Content.Tuning;

/// <summary>
/// Where things sit on a base, in art pixels from the base's foot (the bottom centre of its pictures),
/// facing right; the opponent's base is the same mirrored.
/// </summary>
public static class BaseLayout
{
    /// <summary>World x of the player's base; the opponent's stands at the negative of it.</summary>
    public const float PlayerX = -11f;

    /// <summary>The collider: the main building.</summary>
    public static readonly Vector2 BodySize = new(150f, 180f);

    /// <summary>The tops of the four turret ledges: slot 0 on the building, slots 1–3 on extensions 1–3.</summary>
    public static readonly Vector2[] Slots = [new(25f, 168f), new(85f, 112f), new(-60f, 196f), new(95f, 52f)];

    /// <summary>How far above its ledge a turret's turning axle sits (its stand fills the gap).</summary>
    public const float AxleHeight = 14f;

    /// <summary>How far above a turret's axle a build or sell marker floats.</summary>
    public const float MarkerLift = 14f;

    /// <summary>Where the flag's pole top is on each age's base.</summary>
    public static readonly Vector2[] FlagPoint = [new(-38f, 108f), new(-35f, 96f), new(-36f, 112f), new(27f, 128f), new(-36f, 108f)];

    /// <summary>The left end of the health bar.</summary>
    public static readonly Vector2 HealthBar = new(-64f, 236f);
}
