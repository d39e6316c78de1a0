/*
 * Checks the two ways an unlocked achievement can go: to the game services when the player is
 * signed in, or to the match's own list of announcements when not. In both cases a second unlock
 * of the same achievement adds nothing. The headless service records each report at once but gives
 * its answer later, which is why the first test runs a frame before it looks for the result.
 */
using Kestrova.Platform.Services;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Progress;

public sealed class AchievementReportTests
{
    [Fact]
    public void Signed_in_an_unlock_is_reported_once_under_its_platform_id_and_not_announced()
    {
        var match = MatchHarness.Quiet();
        var services = (HeadlessGameServices)match.Engine.GameServices;
        services.IsSignedIn = true;
        services.ReportsSucceed = false;
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
        Assert.Equal([("kestrova.achievement.sell_a_turret", 100.0)], services.Reports);
        Assert.Empty(match.Game.achievementsToShow);
        // The unlock is already in the saved record, under key 6, before the service has answered.
        Assert.Contains("\"6\"", match.Engine.Preferences.GetString(GameState.SaveKey), StringComparison.Ordinal);
        // the service answers on a later frame; a failure is only logged and never retried
        Assert.DoesNotContain(match.Log.Lines, l => l.Text.StartsWith("Unlock result", StringComparison.Ordinal));
        match.Frame();
        Assert.Contains(match.Log.Lines, l => l.Text == "Unlock result: False");
        Assert.Equal(1f, GameState.achievements![GameState.A_SELL_TURRET].progress);
    }

    [Fact]
    public void Signed_out_an_unlock_is_announced_in_the_match_and_not_reported()
    {
        var match = MatchHarness.Quiet();
        var services = (HeadlessGameServices)match.Engine.GameServices;
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
        // Signing in between the two calls does not send the earlier unlock after all: the
        // achievement already counts as unlocked, so the second call reports nothing.
        services.IsSignedIn = true;
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
        Assert.Equal(["Sell a turret"], match.Game.achievementsToShow);
        Assert.Contains(match.Log.Lines, l => l.Text == "SHOW ACHIEVEMENT: Sell a turret");
        Assert.Empty(services.Reports);
    }
}
