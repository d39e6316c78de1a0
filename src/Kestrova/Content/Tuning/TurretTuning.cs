namespace Kestrova.Content.Tuning;

/// <summary>
/// Every turret type's row in one table, in type order. Within an age the first is cheap and quick, the
/// second heavier, the third the age's best; the projectile kind of each type is in <see cref="Templates.BulletTemplates"/>.
/// </summary>
public static class TurretTuning
{
    private const string S = "Sounds/Units/";

    public static readonly TurretStats[] Rows =
    [
        new(0, "Sling", "Sling", ShotSpeed: 50, Damage: 10, Range: 300, Cost: 100, S + "sling", "Weapons/stone", 10f),
        new(1, "Egg", "Egg Automatic", ShotSpeed: 40, Damage: 12, Range: 320, Cost: 200, S + "sling", "Weapons/egg", 12f),
        new(2, "Catapult", "Primitive Catapult", ShotSpeed: 90, Damage: 30, Range: 360, Cost: 500, S + "swing", "Weapons/rock", 16f),
        new(3, "BetterCatapult", "Catapult", ShotSpeed: 80, Damage: 45, Range: 380, Cost: 750, S + "swing", "Weapons/iron_rock", 18f),
        new(4, "FireCatapult", "Fire Catapult", ShotSpeed: 90, Damage: 35, Range: 380, Cost: 1000, S + "swing", "Weapons/fire_pot", 18f),
        new(5, "Oil", "Oil", ShotSpeed: 75, Damage: 14, Range: 260, Cost: 1500, S + "hit", "Weapons/oil_pour", 20f),
        new(6, "SmallCannon", "Small Cannon", ShotSpeed: 50, Damage: 50, Range: 400, Cost: 1500, S + "musket", "Weapons/cannonball", 12f),
        new(7, "LargeCannon", "Large Cannon", ShotSpeed: 70, Damage: 90, Range: 440, Cost: 3000, S + "cannon", "Weapons/heavy_ball", 16f),
        new(8, "ExplosivesCannon", "Explosives Cannon", ShotSpeed: 100, Damage: 90, Range: 420, Cost: 6000, S + "cannon", "Weapons/shell", 14f),
        new(9, "SingleTurret", "Single Turret", ShotSpeed: 20, Damage: 28, Range: 420, Cost: 7000, S + "rifle", "Weapons/bullet", 8f),
        new(10, "RocketTurret", "Rocket Launcher", ShotSpeed: 70, Damage: 160, Range: 460, Cost: 9000, S + "tankCannon", "Weapons/rocket", 10f),
        new(11, "DoubleTurret", "Double Turret", ShotSpeed: 14, Damage: 32, Range: 420, Cost: 14000, S + "rifle", "Weapons/bullet", 8f),
        new(12, "TitaniumShooter", "Titanium Shooter", ShotSpeed: 25, Damage: 100, Range: 460, Cost: 20000, S + "blaster", "Weapons/slug", 8f),
        new(13, "LaserCannon", "Laser Cannon", ShotSpeed: 40, Damage: 220, Range: 480, Cost: 40000, S + "blaster", "Weapons/laser_bolt", 8f),
        new(14, "IonRay", "Ion Ray", ShotSpeed: 60, Damage: 340, Range: 500, Cost: 100000, S + "superLaser", "Weapons/ion_orb", 16f),
    ];
}
