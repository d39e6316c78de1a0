/*
 * Supplies the starting set of achievements, each joining a numeric id, the name shown to the
 * player and the identifier sent to the game service. GameState.init walks the sequence once and
 * files each object in its dictionary under its id; unlocking, saving and loading then work on
 * those same objects. The id is also the key under which progress is written to the saved record,
 * so giving an achievement another id would attach old saves to the wrong one.
 */
namespace Kestrova.Progress;

/// <summary>The 24 achievements in table order (ascending id; there is no id 10).</summary>
internal static class AchievementTable
{
    /// <summary>
    /// Being an iterator, it builds the objects as the caller enumerates, and a second enumeration
    /// yields new ones with progress 0. Changes made to those would not reach the objects GameState
    /// holds.
    /// </summary>
    public static IEnumerable<Achievement> Create()
    {
        // The name and the service identifier are both strings, so swapping them would still
        // compile, but the identifier would then be announced in the match and the name reported
        // to the service.
        yield return new Achievement(GameState.A_FINISH_ON_IMPOSSIBLE, "Finish on Impossible", GPGSIds.achievement_finish_on_impossible);
        yield return new Achievement(GameState.A_FINISH_ON_HARD, "Finish on Hard", GPGSIds.achievement_finish_on_hard);
        yield return new Achievement(GameState.A_FINISH_ON_NORMAL, "Finish on Normal", GPGSIds.achievement_finish_on_normal);
        yield return new Achievement(GameState.A_ATTACK_10, "Attack with 10 or more units at once", GPGSIds.achievement_attack_with_10_or_more_units_at_once);
        yield return new Achievement(GameState.A_ONLY_RANGED, "Win with only ranged units", GPGSIds.achievement_win_with_only_ranged_units);
        yield return new Achievement(GameState.A_ONLY_MEELE, "Win with only meele units", GPGSIds.achievement_win_with_only_meele_units);
        yield return new Achievement(GameState.A_SELL_TURRET, "Sell a turret", GPGSIds.achievement_sell_a_turret);
        yield return new Achievement(GameState.A_ALL_SLOTS, "Buy and fill all turret spots", GPGSIds.achievement_buy_and_fill_all_turret_spots);
        yield return new Achievement(GameState.A_SUPER_KILL_CAVEMAN, "Kill Caveman with Super Soldier", GPGSIds.achievement_kill_caveman_with_super_soldier);
        yield return new Achievement(GameState.A_FIRST_SUPER, "Build Super Soldier", GPGSIds.achievement_build_super_soldier);
        // The ids step from 9 to 11 here. A saved entry named "10" finds no achievement on
        // loading, so it is passed over and is gone after the next save.
        yield return new Achievement(GameState.A_NO_SPELLS, "No Spells", GPGSIds.achievement_win_without_using_spells);
        yield return new Achievement(GameState.A_MODERN_AGE_WIN, "Win in the Modern age on normal difficulty", GPGSIds.achievement_win_in_the_modern_age_on_normal_difficulty);
        yield return new Achievement(GameState.A_BUILD_EVERY_UNIT, "Build every unit", GPGSIds.achievement_build_every_unit);
        yield return new Achievement(GameState.A_BUILD_EVERY_TURRET, "Build every turret", GPGSIds.achievement_build_every_turret);
        yield return new Achievement(GameState.A_G_BROM, "Brom the Basher", GPGSIds.achievement_brom_the_basher);
        // For several generals the constant and the shown name differ: id 16 is A_G_OSMUTH but
        // reads "Solvenar the Glorious". The service identifier goes with the shown name.
        yield return new Achievement(GameState.A_G_OSMUTH, "Solvenar the Glorious", GPGSIds.achievement_solvenar_the_glorious);
        yield return new Achievement(GameState.A_G_VENDRIK, "Corvath The Great", GPGSIds.achievement_corvath_the_great);
        yield return new Achievement(GameState.A_G_TOLVANE, "Tibrand the Jubilant", GPGSIds.achievement_tibrand_the_jubilant);
        yield return new Achievement(GameState.A_G_MIRETH, "Ferrow the Sun Master", GPGSIds.achievement_ferrow_the_sun_master);
        yield return new Achievement(GameState.A_G_ULMARO, "Oshgar the Emperor", GPGSIds.achievement_oshgar_the_emperor);
        yield return new Achievement(GameState.A_G_FAVRIC, "Favric the Lord", GPGSIds.achievement_favric_the_lord);
        yield return new Achievement(GameState.A_G_KRAVOSH, "Zorbek the Horrible", GPGSIds.achievement_zorbek_the_horrible);
        yield return new Achievement(GameState.A_G_GREVLO, "Dunmarek the Supreme", GPGSIds.achievement_dunmarek_the_supreme);
        yield return new Achievement(GameState.A_G_ROBOT, "Voltornator the Vicious", GPGSIds.achievement_voltornator_the_vicious);
    }
}
