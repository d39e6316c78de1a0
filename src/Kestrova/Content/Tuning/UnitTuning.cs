namespace Kestrova.Content.Tuning;

/// <summary>
/// Every unit type's combat values in one table. Within an age the first unit holds the line, the second
/// shoots from behind it, the third is the expensive heavy; each age outclasses the one before.
/// </summary>
public static class UnitTuning
{
    private const string S = "Sounds/Units/";
    private const string Hit = S + "hit";
    private const string Metal = S + "metalHit";

    public static readonly UnitStats[] Rows =
    [
        // caveman
        new(0, Health: 55, MeleeDamage: 12, RangedDamage: 0, MeleeRange: 40, RangedRange: 0, Speed: 0.7f, Cost: 15, BuildTime: 60, Hit, [S + "club"]),
        new(1, Health: 40, MeleeDamage: 6, RangedDamage: 9, MeleeRange: 36, RangedRange: 150, Speed: 0.7f, Cost: 25, BuildTime: 60, Hit, [S + "swing", S + "sling"]),
        new(2, Health: 170, MeleeDamage: 28, RangedDamage: 0, MeleeRange: 62, RangedRange: 0, Speed: 1f, Cost: 100, BuildTime: 150, Hit, [S + "bite", S + "club"]),
        // medieval
        new(3, Health: 120, MeleeDamage: 20, RangedDamage: 0, MeleeRange: 42, RangedRange: 0, Speed: 0.7f, Cost: 50, BuildTime: 100, Metal, [S + "sword"]),
        new(4, Health: 85, MeleeDamage: 8, RangedDamage: 15, MeleeRange: 36, RangedRange: 210, Speed: 0.7f, Cost: 75, BuildTime: 80, Hit, [S + "swing", S + "crossbow"]),
        new(5, Health: 420, MeleeDamage: 46, RangedDamage: 0, MeleeRange: 64, RangedRange: 0, Speed: 1f, Cost: 500, BuildTime: 160, Metal, [S + "sword", S + "hooves"]),
        // renaissance
        new(6, Health: 280, MeleeDamage: 42, RangedDamage: 0, MeleeRange: 44, RangedRange: 0, Speed: 0.8f, Cost: 200, BuildTime: 160, Hit, [S + "rapier", S + "swing"]),
        new(7, Health: 210, MeleeDamage: 14, RangedDamage: 34, MeleeRange: 38, RangedRange: 230, Speed: 0.7f, Cost: 400, BuildTime: 160, Hit, [S + "swing", S + "musket"], "Effects/MuzzleSmoke"),
        new(8, Health: 600, MeleeDamage: 28, RangedDamage: 70, MeleeRange: 62, RangedRange: 280, Speed: 0.5f, Cost: 1000, BuildTime: 300, Metal, [S + "swing", S + "cannon"], "Effects/CannonSmoke"),
        // world war
        new(9, Health: 620, MeleeDamage: 80, RangedDamage: 0, MeleeRange: 46, RangedRange: 0, Speed: 0.75f, Cost: 1500, BuildTime: 160, Hit, [S + "bayonet", S + "swing"]),
        new(10, Health: 460, MeleeDamage: 22, RangedDamage: 56, MeleeRange: 38, RangedRange: 240, Speed: 0.7f, Cost: 2000, BuildTime: 160, Hit, [S + "bayonet", S + "rifle"], "Effects/MuzzleSmoke"),
        new(11, Health: 1700, MeleeDamage: 60, RangedDamage: 150, MeleeRange: 72, RangedRange: 260, Speed: 0.6f, Cost: 7000, BuildTime: 400, Metal, [Metal, S + "tankCannon", S + "treads"], "Effects/CannonSmoke"),
        // future
        new(12, Health: 1550, MeleeDamage: 150, RangedDamage: 0, MeleeRange: 46, RangedRange: 0, Speed: 0.85f, Cost: 5000, BuildTime: 160, Metal, [S + "energyBlade", S + "swing"]),
        new(13, Health: 1150, MeleeDamage: 40, RangedDamage: 120, MeleeRange: 38, RangedRange: 250, Speed: 0.7f, Cost: 6000, BuildTime: 160, Metal, [S + "swing", S + "blaster"], "Effects/LaserGlint"),
        new(14, Health: 4200, MeleeDamage: 120, RangedDamage: 260, MeleeRange: 74, RangedRange: 280, Speed: 0.55f, Cost: 20000, BuildTime: 400, Metal, [S + "swing", S + "mechCannon", S + "mechStep", Metal], "Effects/LaserGlint"),
        new(15, Health: 9000, MeleeDamage: 120, RangedDamage: 340, MeleeRange: 46, RangedRange: 300, Speed: 0.8f, Cost: 150000, BuildTime: 200, Metal, [S + "swing", S + "superLaser", S + "mechStep"], "Effects/LaserGlint"),
    ];
}
