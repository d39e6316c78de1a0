/*
 * Pins down the exact text of the saved progress record and the rules by which it is read back.
 * The tests fill GameState's static maps or seed the preferences with a record, and compare either
 * the string stored under GameState.SaveKey or the loaded fields. A harness has to exist before
 * init, and init has to run before the maps are used.
 */
using Kestrova.Match;
using Kestrova.Platform.Services;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Progress;

public sealed class SaveRecordTests
{
    /// <summary>
    /// Compared as a whole, so member order and missing spaces count. Flags are written as the
    /// texts "True" and "False", while achievement progress, generals and the volume are plain
    /// numbers.
    /// </summary>
    private const string Example =
        "{\"unitsBuilt\":{\"0\":\"True\",\"3\":\"True\"},\"turretsBuilt\":{\"1\":\"True\"},\"achievements\":{\"2\":1},\"generals\":{\"Caveman\":1},\"isHack\":\"False\",\"volumeControl\":1,\"noMoreSocialLogin\":\"False\"}";

    [Fact]
    public void The_record_is_written_compact_in_its_member_order()
    {
        var match = new MatchHarness();
        GameState.init();
        GameState.unitsBuilt![0] = true;
        GameState.unitsBuilt[3] = true;
        GameState.turretsBuilt![1] = true;
        // Only this achievement shows up in the record, under key 2; those still at 0 are left
        // out.
        GameState.achievements![GameState.A_FINISH_ON_NORMAL].progress = 1f;
        GameState.generalsCompleted!["Caveman"] = 1;
        GameState.volumeControl = GameState.V_NO_MUSIC;
        GameState.save();
        Assert.Equal(Example, match.Engine.Preferences.GetString(GameState.SaveKey));
    }

    [Fact]
    public void A_first_run_saves_four_empty_maps_and_the_defaults()
    {
        var match = new MatchHarness();
        GameState.init();
        Assert.Contains(match.Log.Lines, l => l.Text == "LOAD:  False");
        GameState.save();
        // Maps without entries are still written, as empty objects, so the record has the same
        // seven members from the first save on.
        Assert.Equal(
            "{\"unitsBuilt\":{},\"turretsBuilt\":{},\"achievements\":{},\"generals\":{},\"isHack\":\"False\",\"volumeControl\":0,\"noMoreSocialLogin\":\"False\"}",
            match.Engine.Preferences.GetString(GameState.SaveKey));
    }

    [Fact]
    public void A_saved_record_comes_back_and_lenient_values_are_read_as_the_rules_say()
    {
        var log = new Log();
        var preferences = PreferencesStore.InMemory(log);
        // Key 5 marks its unit as built although its value is "x". Progress of "yes" becomes 0, a
        // general's 7 becomes 1, and a volume of 7 becomes V_ON. A JSON true is not the text
        // "True", so isHack stays off. The missing turret map, achievement 99 and the unknown
        // member do not stop the load.
        preferences.SetString(GameState.SaveKey,
            "{\"unitsBuilt\":{\"5\":\"x\"},\"achievements\":{\"3\":1,\"99\":1,\"4\":\"yes\"},\"generals\":{\"\":7},\"isHack\":true,\"volumeControl\":7,\"noMoreSocialLogin\":\"True\",\"extra\":1}");
        _ = new MatchHarness(preferences: preferences);
        GameState.init();
        Assert.True(GameState.unitsBuilt![5]);
        Assert.Equal(1f, GameState.achievements![3].progress);
        Assert.Equal(0f, GameState.achievements[4].progress);
        Assert.Equal(1, GameState.generalsCompleted![""]);
        Assert.False(Game.isHack);
        Assert.Equal(GameState.V_ON, GameState.volumeControl);
        Assert.True(GameState.noMoreSocialLogin);
    }

    [Fact]
    public void Unlocking_twice_announces_and_saves_once()
    {
        var match = MatchHarness.Quiet();
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
        // Taken after the first unlock as the measure for the second, which must leave the stored
        // record as it is.
        var saved = match.Engine.Preferences.GetString(GameState.SaveKey);
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
        Assert.Single(match.Game.achievementsToShow, "Sell a turret");
        Assert.Single(match.Log.Lines, l => l.Text == "SHOW ACHIEVEMENT: Sell a turret");
        Assert.Equal(saved, match.Engine.Preferences.GetString(GameState.SaveKey));
    }
}
