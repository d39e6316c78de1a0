/*
 * Maps a turret type number to its rig by array position, deferring each build until that type is
 * first requested.
 */
using Kestrova.Content.Turrets.Rigs;
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets;

/// <summary>Each turret type's gun rig, built once and shared by every turret of the type.</summary>
public static class TurretRigs
{
    /// <summary>
    /// Position is the type number, 0 for the sling up to 14 for the ion ray; TurretIcons indexes
    /// TurretTuning.Rows with the same number, so reordering would mismatch stand and gun.
    /// </summary>
    private static readonly Lazy<RigDefinition>[] Rigs =
    [
        new(SlingTurretRig.Create), new(EggTurretRig.Create), new(CatapultTurretRig.Create),
        new(BetterCatapultTurretRig.Create), new(FireCatapultTurretRig.Create), new(OilTurretRig.Create),
        new(SmallCannonTurretRig.Create), new(LargeCannonTurretRig.Create), new(ExplosivesCannonTurretRig.Create),
        new(SingleTurretTurretRig.Create), new(RocketTurretTurretRig.Create), new(DoubleTurretTurretRig.Create),
        new(TitaniumShooterTurretRig.Create), new(LaserCannonTurretRig.Create), new(IonRayTurretRig.Create),
    ];

    /// <summary>
    /// Callers share one instance, so a change made to it shows everywhere; a type outside 0 to 14
    /// throws.
    /// </summary>
    public static RigDefinition ForType(int type) => Rigs[type].Value;
}
