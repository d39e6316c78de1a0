namespace Kestrova.Weapons;

/// <summary>A catapult stone: leaves the cup above the pivot and spins steadily; it breaks like a slung stone.</summary>
public sealed class Bullet3 : Sling
{
    protected override void MuzzleOffset() => RaiseAboveCup(this);

    protected override float Spin() => 2f;

    /// <summary>Up by five moves for the player, down by five for the opponent (whose turret is mirrored).</summary>
    internal static void RaiseAboveCup(TurretBullet shot)
    {
        var p = shot.Object.Position;
        var lift = 5f * shot.HorizontalStep;
        shot.Object.Position = p with { Y = shot.team == 0 ? p.Y + lift : p.Y - lift };
    }
}
