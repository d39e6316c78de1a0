/*
 * Puts hand-made save records into a temporary folder, starts a game on them, and checks what
 * GameState reads, which copies are set aside and what the next save writes. Records that can be
 * read but hold odd members are loaded by fixed rules and leave no copy. Records that cannot be
 * read at all are kept in files of their own, and progress comes from the backup or, failing that,
 * starts empty. GameState is static, so each start builds a new harness and then calls init to
 * load the state again.
 */
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Platform.Ui;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Progress;

/// <summary>Saved records the game never writes: the match still starts, and the player's progress is kept.</summary>
public sealed class DamagedRecordTests : IDisposable
{
    /// <summary>
    /// Written exactly as save writes it, because a test compares the record saved after loading
    /// with this text as a whole.
    /// </summary>
    private const string Good = "{\"unitsBuilt\":{\"4\":\"True\"},\"turretsBuilt\":{},\"achievements\":{\"15\":1},\"generals\":{\"Caveman\":1},\"isHack\":\"False\",\"volumeControl\":1,\"noMoreSocialLogin\":\"False\"}";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a folder to
    /// itself.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private PreferencesStore OpenStore(Log log) => new(folder.Path, log);

    private MatchHarness StartWith(params string[] savedInTurn)
    {
        var store = OpenStore(new Log());
        // The order matters: with two records the last becomes the current one and the one before
        // it the backup.
        foreach (var record in savedInTurn)
            store.SetString(GameState.SaveKey, record);
        // A second store is opened on the same folder, so the game reads what reached the disk and
        // not what the first store holds in memory.
        var match = new MatchHarness(preferences: OpenStore(new Log()));
        GameState.init();
        return match;
    }

    private string[] KeptCopies() => Directory.GetFiles(folder.Path, "*.damaged-*");

    /// <summary>
    /// A copy is a whole preferences file, a JSON object of texts, so the damaged record is looked
    /// up in it under the save key.
    /// </summary>
    private static string KeptRecord(string copy) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(copy))![GameState.SaveKey];

    /// <summary>
    /// Each check runs after the first load and again after a save and reload. Numbers beyond the
    /// range of float are clamped, so 3.5e38 becomes float.MaxValue, and negative progress becomes
    /// 0. Of two members with the same name the later counts, a name that is half a surrogate pair
    /// is dropped, and a volume of 1e400 falls back to V_ON.
    /// </summary>
    public static TheoryData<string, Func<bool>> BadMembers => new()
    {
        { "{\"generals\":{\"Brom\":1,\"Brom\":1}}", () => GameState.generalsCompleted!.Count == 1 },
        { "{\"generals\":{\"\\ud800\":1,\"Brom\":1}}", () => GameState.generalsCompleted!.Keys.Single() == "Brom" },
        { "{\"noMoreSocialLogin\":\"\\ud800\",\"isHack\":\"\\udfff\"}", () => !GameState.noMoreSocialLogin && !Kestrova.Match.Game.isHack },
        { "{\"achievements\":{\"2\":3.4e38,\"3\":3.5e38}}", () => GameState.achievements![2].progress == 3.4e38f && GameState.achievements[3].progress == float.MaxValue },
        { "{\"achievements\":{\"2\":1e400,\"3\":-1e400,\"4\":-2}}", () => GameState.achievements![2].progress == float.MaxValue && GameState.achievements[3].progress == 0f && GameState.achievements[4].progress == 0f },
        { "{\"achievements\":{\"2\":0,\"2\":1}}", () => GameState.achievements![2].progress == 1f },
        { "{\"volumeControl\":1,\"volumeControl\":2}", () => GameState.volumeControl == GameState.V_OFF },
        { "{\"volumeControl\":1e400}", () => GameState.volumeControl == GameState.V_ON },
    };

    [Theory]
    [MemberData(nameof(BadMembers))]
    public void A_bad_member_is_read_by_the_records_rules_and_the_next_save_comes_back_the_same(string record, Func<bool> loaded)
    {
        var match = StartWith(record);
        match.Start();
        Assert.True(loaded());

        // The unlock saves, so the text read next is the game's own form of the bad record.
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
        var saved = match.Engine.Preferences.GetString(GameState.SaveKey);
        StartLaterRun();
        // Writes out what the later run has just read; equal texts show that loading and saving
        // the corrected record changes nothing more.
        GameState.save();

        Assert.Equal(saved, GameState.engine!.Preferences.GetString(GameState.SaveKey));
        Assert.True(loaded());
        Assert.Empty(KeptCopies());
    }

    /// <summary>
    /// Valid JSON that is not an object counts as unreadable too, such as null, a list or a text.
    /// The fifth record lacks its last brace, and the last one is well formed but nests 10,000
    /// lists.
    /// </summary>
    public static TheoryData<string> Unreadable => new()
    {
        "null",
        "not json",
        "[1,2]",
        "\"a text\"",
        "{\"generals\":{\"Caveman\":1}",
        new string('[', 10_000) + new string(']', 10_000),
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_record_is_kept_aside_and_the_backup_read_in_its_place(string damage)
    {
        var match = StartWith(Good, damage);

        Assert.Equal(1, GameState.generalsCompleted!["Caveman"]);
        Assert.True(GameState.unitsBuilt![4]);
        Assert.Contains(match.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("cannot be read", StringComparison.Ordinal));
        // The copy must hold the damaged text unchanged, so that nothing of it is lost.
        Assert.Contains(KeptCopies(), copy => KeptRecord(copy) == damage);

        GameState.save();
        GameState.save();
        Assert.Equal(Good, OpenStore(new Log()).GetString(GameState.SaveKey));
    }

    [Fact]
    public void Starting_again_before_a_save_keeps_no_second_copy_of_the_same_damage()
    {
        StartWith(Good, "not json");
        // Nothing was saved in between, so this start meets the same damaged record again and must
        // recognise it as already kept.
        StartLaterRun();

        Assert.Equal(1, GameState.generalsCompleted!["Caveman"]);
        Assert.Single(KeptCopies());
    }

    [Fact]
    public void With_no_readable_backup_either_both_are_kept_and_the_game_starts_afresh()
    {
        var match = StartWith("[\"first\"]", "[\"second\"]");

        Assert.Empty(GameState.generalsCompleted!);
        Assert.Contains(match.Log.Lines, l => l.Text == "No readable saved progress was found; starting afresh");
        // The copies have to outlast later saves, which write new progress over the stored record.
        GameState.save();
        GameState.save();
        // Sorted because a folder listing promises no order.
        Assert.Equal(["[\"first\"]", "[\"second\"]"], KeptCopies().Select(KeptRecord).Order());
    }

    [Fact]
    public void No_notice_shows_while_saving_works()
    {
        var match = new MatchHarness(preferences: OpenStore(new Log())).Start();
        GameState.save();
        match.Frame();

        // The notice is part of the HUD even when all is well, only switched off, so it is found
        // here and must be inactive.
        Assert.False(match.Engine.Roots.Single(r => r.Name == "Command HUD").FindChild("Save Problem")!.ActiveSelf);
    }

    [Fact]
    public void A_huge_record_is_logged_by_its_length_not_whole()
    {
        // A valid record apart from its size: the unknown member is skipped and the general is
        // still read.
        var huge = "{\"extra\":\"" + new string('x', 100_000) + "\",\"generals\":{\"Caveman\":1}}";
        var match = StartWith(huge);
        GameState.save();

        Assert.Equal(1, GameState.generalsCompleted!["Caveman"]);
        Assert.Contains(match.Log.Lines, l => l.Text == $"(a saved record of {huge.Length} characters, too long to show)");
        Assert.All(match.Log.Lines, l => Assert.True(l.Text.Length <= GameState.LongestRecordLogged));
    }

    // a later run: fresh process state, the same folder
    private void StartLaterRun()
    {
        // Only the side effect is wanted: building the harness gives GameState a new engine, whose
        // preferences init then reads.
        _ = new MatchHarness(preferences: OpenStore(new Log()));
        GameState.init();
    }

    [Theory]
    [InlineData("Command HUD", false)]
    [InlineData("Menu Canvas", true)]
    public void A_folder_where_the_progress_goes_is_shown_on_screen_with_its_place(string canvas, bool onTheMenu)
    {
        // A folder with the name of the preferences file takes its place, so the file cannot be
        // written.
        Directory.CreateDirectory(folder.File(PreferencesStore.FileName));
        var harness = new MatchHarness(preferences: OpenStore(new Log()));
        if (onTheMenu)
            harness.StartMenu();
        else
            harness.Start();
        var notice = harness.Engine.Roots.Single(r => r.Name == canvas).FindChild("Save Problem")!;

        Assert.True(notice.ActiveSelf);
        // The notice names the full path, so the player can find what is in the way.
        Assert.Contains(folder.File(PreferencesStore.FileName), notice.FindChild("Save Problem Text")!.GetBehaviour<UiText>()!.Text, StringComparison.Ordinal);
    }
}
