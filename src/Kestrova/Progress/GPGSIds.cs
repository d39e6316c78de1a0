namespace Kestrova.Progress;

/// <summary>The game service's achievement identifiers, from the game's registration with the service.</summary>
public static class GPGSIds
{
    public const string achievement_finish_on_impossible = "CgkI8tKh4s0bEAIQAQ";
    public const string achievement_finish_on_hard = "CgkI8tKh4s0bEAIQAg";
    public const string achievement_finish_on_normal = "CgkI8tKh4s0bEAIQAw";
    public const string achievement_attack_with_10_or_more_units_at_once = "CgkI8tKh4s0bEAIQBA";
    public const string achievement_win_with_only_ranged_units = "CgkI8tKh4s0bEAIQBQ";
    public const string achievement_win_with_only_meele_units = "CgkI8tKh4s0bEAIQBg";
    public const string achievement_sell_a_turret = "CgkI8tKh4s0bEAIQBw";
    public const string achievement_buy_and_fill_all_turret_spots = "CgkI8tKh4s0bEAIQCA";
    public const string achievement_kill_caveman_with_super_soldier = "CgkI8tKh4s0bEAIQCQ";
    public const string achievement_build_super_soldier = "CgkI8tKh4s0bEAIQCg";
    public const string achievement_win_without_using_spells = "CgkI8tKh4s0bEAIQCw";
    public const string achievement_win_in_the_modern_age_on_normal_difficulty = "CgkI8tKh4s0bEAIQDA";
    public const string achievement_build_every_unit = "CgkI8tKh4s0bEAIQDQ";
    public const string achievement_build_every_turret = "CgkI8tKh4s0bEAIQDg";
    public const string achievement_brom_the_basher = "CgkI8tKh4s0bEAIQDw";
    public const string achievement_solvenar_the_glorious = "CgkI8tKh4s0bEAIQEA";
    public const string achievement_corvath_the_great = "CgkI8tKh4s0bEAIQEQ";
    public const string achievement_tibrand_the_jubilant = "CgkI8tKh4s0bEAIQEg";
    public const string achievement_ferrow_the_sun_master = "CgkI8tKh4s0bEAIQEw";
    public const string achievement_oshgar_the_emperor = "CgkI8tKh4s0bEAIQFA";
    public const string achievement_favric_the_lord = "CgkI8tKh4s0bEAIQFQ";
    public const string achievement_zorbek_the_horrible = "CgkI8tKh4s0bEAIQFg";
    public const string achievement_dunmarek_the_supreme = "CgkI8tKh4s0bEAIQFw";
    public const string achievement_voltornator_the_vicious = "CgkI8tKh4s0bEAIQGA";
}
