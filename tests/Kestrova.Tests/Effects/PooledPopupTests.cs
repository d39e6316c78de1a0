/*
 * Compares a reused reward pop-up with a newly built one, and follows one pop-up through its end
 * and its next use. The comparison runs through RevivalProbe, which gets Show to make the pop-up
 * and World to describe the scene around it. The second test then checks directly that nothing of
 * the old label, fade or position is left.
 */
using System.Globalization;
using System.Numerics;
using Kestrova.Effects;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

/// <summary>A reward pop-up handed out again rises, fades and goes step for step as a newly built one.</summary>
public sealed class PooledPopupTests
{
    public static TheoryData<string> Kinds => ["Coin", "Exp"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_pop_up_handed_out_again_rises_and_fades_as_a_new_one(string path)
    {
        var (reused, fresh) = RevivalProbe.Compare(() => MatchHarness.Quiet(), path, match => Show(match, path), World);

        Assert.Equal(fresh, reused);
        // it did what it is for: rose and faded out while it lived
        Assert.Contains("alpha=1 ", fresh[1], StringComparison.Ordinal);
        // Near the end of the record the alpha must have left 1, or two pop-ups that never fade
        // would pass as equal.
        Assert.DoesNotContain("alpha=1 ", fresh[^2], StringComparison.Ordinal);
    }

    [Fact]
    public void A_finished_pop_up_is_gone_to_the_game_and_its_next_use_shows_only_its_new_label()
    {
        var match = MatchHarness.Quiet();
        var first = Show(match, "Coin");
        // The limit of 200 steps keeps a pop-up that never ends from hanging the test; the assert
        // below then fails.
        for (var step = 0; step < 200 && !first.IsGone; step++)
            match.Step();
        Assert.True(first.IsGone);
        Assert.False(first.IsLive());
        Assert.True(first.GetBehaviour<WorldText>() == null, "a gone pop-up still hands out its text");

        RewardPopup.Show(match.Engine, match.Engine.Resources.Load<Template>("Coin"), new Vector3(1f, -2f, 0f), "+7");

        // This is the object from the first use, back from the pool, so the checks below read what
        // was reset on it.
        Assert.False(first.IsGone);
        var text = first.GetBehaviour<WorldText>()!;
        Assert.Equal("+7", text.Text);
        Assert.Equal(1f, text.Color.A);
        Assert.Equal(new Vector3(1f, -2f, 0f), first.Position);
    }

    private static SceneObject Show(MatchHarness match, string path)
    {
        var popup = match.Engine.Instantiate(match.Engine.Resources.Load<Template>(path)!, new Vector3(0f, -2f, 0f));
        popup.GetBehaviour<WorldText>()!.Text = RewardPopup.Plus(32);
        return popup;
    }

    private static string World(MatchHarness match) =>
        string.Create(CultureInfo.InvariantCulture, $"{match.Engine.Roots.Count} roots");
}
