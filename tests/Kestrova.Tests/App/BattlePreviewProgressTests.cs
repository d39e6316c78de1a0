/*
 * Checks where progress is kept: a battle preview must leave the player's preferences file alone,
 * while an ordinary run reads it. Both tests first write a known record through a real
 * PreferencesStore, then open progress on the same folder with PlayerProgress.Open.
 */
using Kestrova.App;
using Kestrova.Content.Scenes;
using Kestrova.Platform.Services;
using Kestrova.Progress;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.App;

public sealed class BattlePreviewProgressTests : IDisposable
{
    private const string SavedRecord = "{\"unitsBuilt\":{\"0\":\"True\"},\"turretsBuilt\":{},\"achievements\":{},\"generals\":{},\"isHack\":\"False\",\"volumeControl\":1,\"noMoreSocialLogin\":\"False\"}";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_battle_preview_neither_reads_nor_writes_the_preferences_file()
    {
        var path = Path.Combine(folder.Path, PreferencesStore.FileName);
        new PreferencesStore(folder.Path, new Log()).SetString(GameState.SaveKey, SavedRecord);
        // Taken after the record is written and before the match opens its store. The time is kept
        // as well because rewriting identical bytes would not show in the content.
        var before = File.ReadAllBytes(path);
        var written = File.GetLastWriteTimeUtc(path);

        var log = new Log();
        var match = new MatchHarness(preferences: PlayerProgress.Open(battlePreview: true, folder.Path, log));
        match.Start();
        BattlePreview.Add(match.Engine);
        match.RunSeconds(20f);
        GameState.save();

        Assert.Equal(GameState.V_ON, GameState.volumeControl);
        // The file's record lists a single unit, so a count of 16 cannot have come from it.
        Assert.Equal(16, GameState.unitsBuilt!.Count);
        // Shows that the save did reach the preview's own store, so the unchanged file below is
        // not just the result of nothing being saved.
        Assert.True(match.Engine.Preferences.HasKey(GameState.SaveKey));
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        Assert.Equal([PreferencesStore.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void An_ordinary_run_keeps_progress_in_the_data_folder()
    {
        new PreferencesStore(folder.Path, new Log()).SetString(GameState.SaveKey, SavedRecord);

        var store = PlayerProgress.Open(battlePreview: false, folder.Path, new Log());

        Assert.Equal(SavedRecord, store.GetString(GameState.SaveKey));
    }
}
