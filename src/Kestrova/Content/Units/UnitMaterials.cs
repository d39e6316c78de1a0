namespace Kestrova.Content.Units;

/// <summary>Each unit type's <see cref="HitMaterial"/>, by type number.</summary>
public static class UnitMaterials
{
    private static readonly HitMaterial[] ByType =
    [
        // caveman: clubman, slinger, dino rider
        HitMaterial.Flesh, HitMaterial.Flesh, HitMaterial.Flesh,
        // medieval: swordsman in mail, archer, knight in plate
        HitMaterial.Armour, HitMaterial.Flesh, HitMaterial.Armour,
        // renaissance: duellist, musketeer, cannon
        HitMaterial.Flesh, HitMaterial.Flesh, HitMaterial.Machine,
        // world war: infantry, rifleman, tank
        HitMaterial.Flesh, HitMaterial.Flesh, HitMaterial.Machine,
        // future: blade trooper, blaster trooper, war machine; the super soldier
        HitMaterial.Armour, HitMaterial.Armour, HitMaterial.Machine, HitMaterial.Armour,
    ];

    public static HitMaterial Of(int type) => type >= 0 && type < ByType.Length ? ByType[type] : HitMaterial.Flesh;
}
