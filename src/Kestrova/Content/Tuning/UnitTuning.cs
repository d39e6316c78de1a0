namespace Kestrova.Content.Tuning;

/// <summary>
/// Every unit type's combat values in one table. Within an age the first unit holds the line, the second
/// shoots from behind it, the third is the expensive heavy; each age outclasses the one before.
/// </summary>
/// <remarks>
/// Two columns are economy, not combat. <c>Cost</c> is what a kill of the unit pays (1.3 times it in coins,
/// twice that in experience); the player's price is in the unit table. The player's only income is kills,
/// and on the harder difficulties each opponent unit takes twice as many of the player's to bring down, so
/// the line and ranged units pay about twice their price: the player can keep a line, and reaches the next
/// age about when the opponent does. Heavies pay little more than their price (the first two ages' a little
/// less), because the wave generals send one in every wave and a rich heavy kill would hand the player an age.
/// <c>BuildTime</c> paces the opponent only (the player trains by the unit table): about two and a half
/// times the player's training for the line and ranged units, so the opponent's stream has gaps the player
/// can push into and each of its fewer units is worth the fighting; heavies stay near their old pace since
/// they space the waves.
/// The heavies have seven tenths of the health they were first given: at full health an army of heavies
/// walked through every defence and no other way of playing came near it. The ranged units hit a little
/// harder than the first draft so a line-and-shooters army is a match for heavies. Check any change here
/// with `--balance` (see the README).
/// </remarks>
public static class UnitTuning
{
    private const string S = "Sounds/Units/";
    private const string Hit = S + "hit";
    private const string Metal = S + "metalHit";

    public static readonly UnitStats[] Rows =
    [
        // caveman: cheap bodies; the first age is over in minutes, so the numbers are small and the sling turret does the defending.
        // The slingshot and the dino rider pay less than the clubman's share: the wave generals send a rider and two slingshots
        // at once from the first seconds, and at the clubman's share each wave bought a dozen slingshots, a mass of them
        // reached the medieval age inside a minute and broke the caveman base in two
        new(0, Health: 55, MeleeDamage: 12, RangedDamage: 0, MeleeRange: 40, RangedRange: 0, Speed: 0.7f, Cost: 32, BuildTime: 150, Hit, [S + "club"]),
        new(1, Health: 40, MeleeDamage: 6, RangedDamage: 9, MeleeRange: 36, RangedRange: 150, Speed: 0.7f, Cost: 40, BuildTime: 150, Hit, [S + "swing", S + "sling"]),
        new(2, Health: 119, MeleeDamage: 28, RangedDamage: 0, MeleeRange: 62, RangedRange: 0, Speed: 1f, Cost: 60, BuildTime: 230, Hit, [S + "bite", S + "club"]),
        // medieval: twice the caveman's health on the line; the knight is the age's breaker. A knight's kill pays
        // a little under its price: the wave generals send one in every medieval wave and the heavy-spawning general
        // two at once, and at more than its price those kills handed a ranged rush the next age in the first minutes
        new(3, Health: 120, MeleeDamage: 20, RangedDamage: 0, MeleeRange: 42, RangedRange: 0, Speed: 0.7f, Cost: 108, BuildTime: 250, Metal, [S + "sword"]),
        new(4, Health: 85, MeleeDamage: 9, RangedDamage: 17, MeleeRange: 36, RangedRange: 210, Speed: 0.7f, Cost: 161, BuildTime: 200, Hit, [S + "swing", S + "crossbow"]),
        new(5, Health: 294, MeleeDamage: 46, RangedDamage: 0, MeleeRange: 64, RangedRange: 0, Speed: 1f, Cost: 400, BuildTime: 240, Metal, [S + "sword", S + "hooves"]),
        // renaissance: firearms; the canoneer shoots over the line from further than anyone
        new(6, Health: 280, MeleeDamage: 42, RangedDamage: 0, MeleeRange: 44, RangedRange: 0, Speed: 0.8f, Cost: 430, BuildTime: 400, Hit, [S + "rapier", S + "swing"]),
        new(7, Health: 210, MeleeDamage: 16, RangedDamage: 39, MeleeRange: 38, RangedRange: 230, Speed: 0.7f, Cost: 860, BuildTime: 400, Hit, [S + "swing", S + "musket"], "Effects/MuzzleSmoke"),
        new(8, Health: 420, MeleeDamage: 28, RangedDamage: 70, MeleeRange: 62, RangedRange: 280, Speed: 0.5f, Cost: 1182, BuildTime: 450, Metal, [S + "swing", S + "cannon"], "Effects/CannonSmoke"),
        // world war: a kill here pays enough to buy into the future age, whose cheapest unit costs 5000
        new(9, Health: 620, MeleeDamage: 80, RangedDamage: 0, MeleeRange: 46, RangedRange: 0, Speed: 0.75f, Cost: 3225, BuildTime: 400, Hit, [S + "bayonet", S + "swing"]),
        new(10, Health: 460, MeleeDamage: 25, RangedDamage: 64, MeleeRange: 38, RangedRange: 240, Speed: 0.7f, Cost: 4300, BuildTime: 400, Hit, [S + "bayonet", S + "rifle"], "Effects/MuzzleSmoke"),
        new(11, Health: 1190, MeleeDamage: 60, RangedDamage: 150, MeleeRange: 72, RangedRange: 260, Speed: 0.6f, Cost: 8278, BuildTime: 600, Metal, [Metal, S + "tankCannon", S + "treads"], "Effects/CannonSmoke"),
        // future: God's Blade cuts hard and walks quickly enough that an army of them breaks a future base through
        // its turrets and the waves in front of it (a softer or slower blade died in front of the wave generals'
        // war machines and left melee-only matches standing for an hour), and its kill pays less for its price
        // than the others' (at the same share each blade killed bought two more, and blades against blades never
        // ended); the Super Soldier is the player's alone, so it keeps its first numbers
        new(12, Health: 1550, MeleeDamage: 320, RangedDamage: 0, MeleeRange: 46, RangedRange: 0, Speed: 1.1f, Cost: 9000, BuildTime: 400, Metal, [S + "energyBlade", S + "swing"]),
        new(13, Health: 1150, MeleeDamage: 46, RangedDamage: 138, MeleeRange: 38, RangedRange: 250, Speed: 0.7f, Cost: 12900, BuildTime: 400, Metal, [S + "swing", S + "blaster"], "Effects/LaserGlint"),
        new(14, Health: 2940, MeleeDamage: 120, RangedDamage: 260, MeleeRange: 74, RangedRange: 280, Speed: 0.55f, Cost: 23650, BuildTime: 600, Metal, [S + "swing", S + "mechCannon", S + "mechStep", Metal], "Effects/LaserGlint"),
        new(15, Health: 9000, MeleeDamage: 120, RangedDamage: 340, MeleeRange: 46, RangedRange: 300, Speed: 0.8f, Cost: 150000, BuildTime: 200, Metal, [S + "swing", S + "superLaser", S + "mechStep"], "Effects/LaserGlint"),
    ];
}
