namespace Kestrova.Content.Tuning;

/// <summary>
/// One turret type's authored row: steps between shots, damage per shot, reach in pixels, name, price,
/// the art folder of its picture, its firing sound, and the projectile it fires (its art and collider size
/// in pixels).
/// </summary>
public sealed record TurretStats(
    int Type,
    string Folder,
    string Name,
    int ShotSpeed,
    int Damage,
    int Range,
    int Cost,
    string Sound,
    string Projectile,
    float ProjectileSize);
