/*
 * Maps a type number to its rig through lazy factories, so each Create runs only when its type is
 * first requested.
 */
using Kestrova.Content.Units.Rigs;

namespace Kestrova.Content.Units;

/// <summary>Each unit type's rig, built once and shared by every unit of the type.</summary>
public static class UnitRigs
{
    /// <summary>
    /// Index is the type number, in the order UnitMaterials uses: 8 is the cannoneer in both.
    /// </summary>
    private static readonly Lazy<UnitRig>[] Rigs =
    [
        new(ClubmanRig.Create), new(SlingshotRig.Create), new(DinoRiderRig.Create),
        new(SwordsmanRig.Create), new(CrossbowmanRig.Create), new(KnightRig.Create),
        new(DuelerRig.Create), new(MusketeerRig.Create), new(CannoneerRig.Create),
        new(ModernMeleeRig.Create), new(ModernRangedRig.Create), new(TankRig.Create),
        new(FutureWarriorRig.Create), new(FutureRangedRig.Create), new(WarMachineRig.Create), new(SuperSoldierRig.Create),
    ];

    /// <summary>
    /// Throws for a type outside 0 to 15, where UnitMaterials.Of falls back to flesh.
    /// </summary>
    public static UnitRig ForType(int type) => Rigs[type].Value;
}
