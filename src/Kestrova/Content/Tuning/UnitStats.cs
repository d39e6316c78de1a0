namespace Kestrova.Content.Tuning;

/// <summary>
/// One unit type's authored combat values: health, melee and ranged damage, reach in pixels, walking
/// speed in world units per second, the worth that sets its kill reward, and the training time in fixed
/// steps that paces the opponent. Sounds are paths: for animation-player units the attack, shoot and extra
/// clips; for skeleton units the clips of the events "1" to "4".
/// </summary>
public sealed record UnitStats(
    int Type,
    float Health,
    float MeleeDamage,
    float RangedDamage,
    float MeleeRange,
    float RangedRange,
    float Speed,
    int Cost,
    int BuildTime,
    string HitClip,
    string[] Sounds,
    string? ShootEffect = null);
