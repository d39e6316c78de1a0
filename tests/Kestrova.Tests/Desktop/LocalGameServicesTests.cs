using System.Numerics;
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Input;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Desktop;

public sealed class LocalGameServicesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly HeadlessHost host = new(new SpriteLibrary(MatchHarness.ArtRoot));

    public void Dispose() => folder.Dispose();

    private string AccountFile => folder.File(LocalServicesAccount.FileName);

    private LocalGameServices Open(bool signInFails = false) => new(host.Engine.MainThread, host.Log, AccountFile, signInFails);

    /// <summary>
    /// The frame delivers the sign-in's answer, without which the service would not yet count as
    /// signed in. The "Signed in" toast is still waiting afterwards, because only BeforeFrame moves
    /// toasts on.
    /// </summary>
    private LocalGameServices SignedIn()
    {
        var services = Open();
        services.Activate();
        services.SignIn(_ => { });
        host.Frame();
        return services;
    }

    private string[] DamagedCopies() => Directory.GetFiles(folder.Path, LocalServicesAccount.FileName + "*.damaged-*");

    [Fact]
    public void Sign_in_answers_on_a_later_frame_and_reports_survive_a_restart_of_the_account()
    {
        var services = Open();
        services.Activate();
        // Null means not answered yet, which tells a late answer apart from a refusal.
        bool? signedIn = null;
        services.SignIn(ok => signedIn = ok);
        Assert.Null(signedIn);
        Assert.False(services.IsSignedIn);
        host.Frame();
        Assert.True(signedIn);
        Assert.True(services.IsSignedIn);

        var results = new List<bool>();
        services.ReportProgress("kestrova.achievement.sell_a_turret", 100.0, results.Add);
        services.ReportProgress("kestrova.achievement.build_every_unit", 40.0, results.Add);
        // A repeated report is still answered with true but adds no second entry, as the two
        // identifiers read back below show.
        services.ReportProgress("kestrova.achievement.sell_a_turret", 100.0, results.Add);
        Assert.Empty(results);
        host.Frame();
        Assert.Equal([true, true, true], results);

        // Reading the file afresh proves the reports were written, not just held in memory.
        var reopened = LocalServicesAccount.Load(AccountFile, host.Log);
        Assert.Equal(["kestrova.achievement.sell_a_turret", "kestrova.achievement.build_every_unit"], reopened.Achievements.Select(a => a.Id));
        Assert.True(reopened.Achievements[0].IsUnlocked);
        Assert.NotNull(reopened.Achievements[0].UnlockedUtc);
        Assert.False(reopened.Achievements[1].IsUnlocked);
        // The backup holds the account as it was before the latest save, so it takes more than one
        // save to appear.
        Assert.True(File.Exists(AccountFile + ".bak"));
        Assert.False(host.Log.HasWarnings());
    }

    [Fact]
    public void Each_unlock_is_announced_once_and_the_toasts_take_turns()
    {
        var services = SignedIn();
        services.ReportProgress("kestrova.achievement.sell_a_turret", 100.0, _ => { });
        services.ReportProgress("kestrova.achievement.sell_a_turret", 100.0, _ => { });
        var input = new InputFrame();
        services.BeforeFrame(input, 10f);
        Assert.Equal("Signed in", services.Toast!.Title);
        // A toast's time runs from when it is first shown, not from when it was queued, so the
        // second appears only after the first has had its ToastSeconds.
        services.BeforeFrame(input, 10f + LocalGameServices.ToastSeconds + 0.1f);
        // ShownAt is copied from the toast itself, which leaves the title and the text as what is
        // compared.
        Assert.Equal(new ServiceToast("Achievement unlocked", "Sell a turret") { ShownAt = services.Toast!.ShownAt }, services.Toast);
        services.BeforeFrame(input, 20f);
        // Had the repeated report queued a toast of its own, it would be showing now.
        Assert.Null(services.Toast);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_account_file_falls_back_to_its_backup_or_an_empty_account_and_is_kept_aside(bool goodBackup)
    {
        var services = SignedIn();
        services.ReportProgress("kestrova.achievement.sell_a_turret", 100.0, _ => { });
        // This second report moves the account with one achievement into the backup, so a good
        // backup gives back one achievement and not two.
        services.ReportProgress("kestrova.achievement.no_spells", 100.0, _ => { });
        File.WriteAllText(AccountFile, "{\"achievements\":[{\"id\":");
        // The main file breaks off in the middle, whereas this backup is valid JSON of the wrong
        // kind; both must count as damaged.
        if (!goodBackup)
            File.WriteAllText(AccountFile + ".bak", "[]");

        var reopened = Open();
        reopened.Activate();
        Assert.Equal(goodBackup ? 1 : 0, reopened.Account.Achievements.Count);
        // Each damaged file is kept under a name of its own: one when only the main file was bad,
        // two when the backup was bad as well.
        Assert.Equal(goodBackup ? 1 : 2, DamagedCopies().Length);
        Assert.True(host.Log.HasWarnings());

        reopened.SignIn(_ => { });
        host.Frame();
        reopened.ReportProgress("kestrova.achievement.finish_on_normal", 100.0, _ => { });
        // An account that was recovered or emptied must still take new reports and write them to
        // the usual file.
        Assert.Contains(LocalServicesAccount.Load(AccountFile, host.Log).Achievements, a => a.Id == "kestrova.achievement.finish_on_normal");
    }

    [Fact]
    public void A_failing_sign_in_says_so_later_and_reports_are_refused()
    {
        var services = Open(signInFails: true);
        services.Activate();
        bool? signedIn = null;
        services.SignIn(ok => signedIn = ok);
        bool? reported = null;
        // The report is made before the sign-in has been answered, and both answers come with the
        // next frame.
        services.ReportProgress("kestrova.achievement.sell_a_turret", 100.0, ok => reported = ok);
        host.Frame();
        Assert.False(signedIn);
        Assert.False(reported);
        Assert.False(services.IsSignedIn);
        Assert.Empty(services.Account.Achievements);
        // A refused report must not touch the disk, so not even an empty account is written.
        Assert.False(File.Exists(AccountFile));
    }

    [Fact]
    public void The_achievements_overlay_takes_the_frames_presses_and_a_click_closes_it()
    {
        var services = SignedIn();
        services.ShowAchievements();
        Assert.True(services.IsOverlayOpen);
        var input = new InputFrame();
        input.KeysHeld.Add(Key.Left);
        services.BeforeFrame(input, 1f);
        Assert.True(services.IsOverlayOpen);
        // While the overlay is open it empties the input, so the game underneath does not see the
        // held key, and a key alone does not close it.
        Assert.Empty(input.KeysHeld);

        input.MousePosition = new Vector2(200f, 200f);
        input.MouseLeftPressed = true;
        services.BeforeFrame(input, 1.1f);
        Assert.False(services.IsOverlayOpen);
        // The click that closes the overlay is used up too, or it would also press whatever lies
        // beneath.
        Assert.False(input.MouseLeftPressed);
    }

    [Fact]
    public void A_match_won_while_signed_in_keeps_its_achievements_on_the_account()
    {
        var match = new MatchHarness();
        // The service must be given this match's main thread, since it is the match's frames that
        // deliver its answers.
        var services = new LocalGameServices(match.Engine.MainThread, match.Log, AccountFile, signInFails: false);
        match.Engine.GameServices = services;
        services.Activate();
        services.SignIn(_ => { });
        // An idle opponent is set before Start so that the enemy does not interfere with the
        // result.
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        // Emptying the enemy base's health wins the match without playing it.
        match.Game.baseEnemy.health = 0f;
        match.Frame();
        // An answer comes on a later frame than its report, so one frame is not enough for the
        // unlock to be reported and confirmed.
        match.Frame();
        Assert.Empty(match.Game.achievementsToShow);
        Assert.Contains(services.Account.Achievements, a => a.Id == GPGSIds.achievement_finish_on_normal && a.IsUnlocked);
        Assert.Contains(match.Log.Lines, l => l.Text == "Unlock result: True");
    }

    /// <summary>
    /// The title is the part after the last dot, with underscores as spaces and a capital first
    /// letter. An identifier without a dot is used whole, and one with nothing after its dot is
    /// shown unchanged.
    /// </summary>
    [Theory]
    [InlineData("kestrova.achievement.sell_a_turret", "Sell a turret")]
    [InlineData("kestrova.achievement.attack_with_10_or_more_units_at_once", "Attack with 10 or more units at once")]
    [InlineData("plain", "Plain")]
    [InlineData("odd.", "odd.")]
    public void An_identifier_is_shown_as_words(string id, string title) => Assert.Equal(title, LocalGameServices.TitleOf(id));
}
