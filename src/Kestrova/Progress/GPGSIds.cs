/*
 * Holds the strings by which the game service knows the achievements. AchievementTable pairs each
 * with a numeric id and a shown name, and GameState.unlockAchievement passes it to the service
 * when a signed-in player unlocks that achievement. The saved record uses the numeric ids instead,
 * so changing a string here leaves existing saves readable.
 */
namespace Kestrova.Progress;

/// <summary>
/// The game service's achievement identifiers, one per achievement, as registered with the service. They
/// are configuration: a registration under other names changes only this table.
/// </summary>
public static class GPGSIds
{
    /// <summary>
    /// Unlocking id 0 while signed in reports this string with a progress of 100.0; signed out, the
    /// string goes unused and the shown name is announced instead.
    /// </summary>
    public const string achievement_finish_on_impossible = "kestrova.achievement.finish_on_impossible";
    public const string achievement_finish_on_hard = "kestrova.achievement.finish_on_hard";
    public const string achievement_finish_on_normal = "kestrova.achievement.finish_on_normal";
    public const string achievement_attack_with_10_or_more_units_at_once = "kestrova.achievement.attack_with_10_or_more_units_at_once";
    public const string achievement_win_with_only_ranged_units = "kestrova.achievement.win_with_only_ranged_units";
    /// <summary>
    /// The spelling is part of the identifier, so altering it here alone would no longer match the
    /// registration.
    /// </summary>
    public const string achievement_win_with_only_meele_units = "kestrova.achievement.win_with_only_meele_units";
    public const string achievement_sell_a_turret = "kestrova.achievement.sell_a_turret";
    public const string achievement_buy_and_fill_all_turret_spots = "kestrova.achievement.buy_and_fill_all_turret_spots";
    public const string achievement_kill_caveman_with_super_soldier = "kestrova.achievement.kill_caveman_with_super_soldier";
    public const string achievement_build_super_soldier = "kestrova.achievement.build_super_soldier";
    /// <summary>
    /// Belongs to A_NO_SPELLS, whose shown name is the shorter "No Spells".
    /// </summary>
    public const string achievement_win_without_using_spells = "kestrova.achievement.win_without_using_spells";
    public const string achievement_win_in_the_modern_age_on_normal_difficulty = "kestrova.achievement.win_in_the_modern_age_on_normal_difficulty";
    public const string achievement_build_every_unit = "kestrova.achievement.build_every_unit";
    public const string achievement_build_every_turret = "kestrova.achievement.build_every_turret";
    public const string achievement_brom_the_basher = "kestrova.achievement.brom_the_basher";
    /// <summary>
    /// Goes with A_G_OSMUTH, id 16; look up a general's pairing in AchievementTable rather than by
    /// the constant's name.
    /// </summary>
    public const string achievement_solvenar_the_glorious = "kestrova.achievement.solvenar_the_glorious";
    public const string achievement_corvath_the_great = "kestrova.achievement.corvath_the_great";
    public const string achievement_tibrand_the_jubilant = "kestrova.achievement.tibrand_the_jubilant";
    public const string achievement_ferrow_the_sun_master = "kestrova.achievement.ferrow_the_sun_master";
    public const string achievement_oshgar_the_emperor = "kestrova.achievement.oshgar_the_emperor";
    public const string achievement_favric_the_lord = "kestrova.achievement.favric_the_lord";
    public const string achievement_zorbek_the_horrible = "kestrova.achievement.zorbek_the_horrible";
    public const string achievement_dunmarek_the_supreme = "kestrova.achievement.dunmarek_the_supreme";
    public const string achievement_voltornator_the_vicious = "kestrova.achievement.voltornator_the_vicious";
}
