namespace Kestrova.Content.Tuning;

/// <summary>
/// Every turret type's row in one table, in type order. Within an age the first is cheap and quick, the
/// second heavier, the third the age's best; the projectile kind of each type is in <see cref="Templates.BulletTemplates"/>.
/// </summary>
/// <remarks>
/// Only damage and reach are ours to tune; the prices, the cadence and which turrets the opponent builds
/// when are fixed. A turret is the base's defence that does not die and does not grow with the difficulty,
/// and kills at the base pay like any other, so a single turret is what lets a player with nothing on the
/// field earn their way back. Hence they hit hard: a caveman sling stone fells a slingshot and two fell a
/// clubman (so a rush of either stalls at a base with a turret), and
/// from the medieval age to the world war each turret does a little over twice its first draft's damage,
/// enough to hold a base against an age-level army without an army of its own. The future turrets get
/// only a third more: at twice the damage nothing could walk up to a future base and matches stood for an
/// hour. The caveman turrets also reach a fifth further, over the slingshots that shoot at the base.
/// </remarks>
public static class TurretTuning
{
    private const string S = "Sounds/Units/";

    public static readonly TurretStats[] Rows =
    [
        new(0, "Sling", "Sling", ShotSpeed: 50, Damage: 50, Range: 360, Cost: 100, S + "sling", "Weapons/stone", 10f),
        new(1, "Egg", "Egg Automatic", ShotSpeed: 40, Damage: 60, Range: 384, Cost: 200, S + "sling", "Weapons/egg", 12f),
        new(2, "Catapult", "Primitive Catapult", ShotSpeed: 90, Damage: 150, Range: 432, Cost: 500, S + "swing", "Weapons/rock", 16f),
        new(3, "BetterCatapult", "Catapult", ShotSpeed: 80, Damage: 99, Range: 380, Cost: 750, S + "swing", "Weapons/iron_rock", 18f),
        new(4, "FireCatapult", "Fire Catapult", ShotSpeed: 90, Damage: 77, Range: 380, Cost: 1000, S + "swing", "Weapons/fire_pot", 18f),
        new(5, "Oil", "Oil", ShotSpeed: 75, Damage: 31, Range: 260, Cost: 1500, S + "hit", "Weapons/oil_pour", 20f),
        new(6, "SmallCannon", "Small Cannon", ShotSpeed: 50, Damage: 110, Range: 400, Cost: 1500, S + "musket", "Weapons/cannonball", 12f),
        new(7, "LargeCannon", "Large Cannon", ShotSpeed: 70, Damage: 198, Range: 440, Cost: 3000, S + "cannon", "Weapons/heavy_ball", 16f),
        new(8, "ExplosivesCannon", "Explosives Cannon", ShotSpeed: 100, Damage: 198, Range: 420, Cost: 6000, S + "cannon", "Weapons/shell", 14f),
        new(9, "SingleTurret", "Single Turret", ShotSpeed: 20, Damage: 62, Range: 420, Cost: 7000, S + "rifle", "Weapons/bullet", 8f),
        new(10, "RocketTurret", "Rocket Launcher", ShotSpeed: 70, Damage: 352, Range: 460, Cost: 9000, S + "tankCannon", "Weapons/rocket", 10f),
        new(11, "DoubleTurret", "Double Turret", ShotSpeed: 14, Damage: 70, Range: 420, Cost: 14000, S + "rifle", "Weapons/bullet", 8f),
        new(12, "TitaniumShooter", "Titanium Shooter", ShotSpeed: 25, Damage: 130, Range: 460, Cost: 20000, S + "blaster", "Weapons/slug", 8f),
        new(13, "LaserCannon", "Laser Cannon", ShotSpeed: 40, Damage: 286, Range: 480, Cost: 40000, S + "blaster", "Weapons/laser_bolt", 8f),
        new(14, "IonRay", "Ion Ray", ShotSpeed: 60, Damage: 442, Range: 500, Cost: 100000, S + "superLaser", "Weapons/ion_orb", 16f),
    ];
}
