/*
 * Checks how RewardPopup.Show places labels that would cover each other, and that it leaves
 * distant ones alone. Popups finds the live labels among the engine's roots by their fading
 * behaviour.
 */
using System.Numerics;
using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class RewardPopupTests
{
    private static List<SceneObject> Popups(MatchHarness match)
    {
        var found = new List<SceneObject>();
        foreach (var root in match.Engine.Roots)
        {
            if (!root.IsGone && root.GetBehaviour<CoinFadeAway>() != null)
                found.Add(root);
        }
        return found;
    }

    [Fact]
    public void Pop_ups_shown_together_at_one_place_stack_instead_of_overlapping()
    {
        var match = MatchHarness.Quiet();
        var at = new Vector3(1f, -2f, 0f);
        RewardPopup.Show(match.Engine, PrefabCache.Coin, at, "+24");
        RewardPopup.Show(match.Engine, PrefabCache.Coin, at, "+32");
        // Slightly to the side still overlaps, so the third label has to stack too.
        RewardPopup.Show(match.Engine, PrefabCache.Coin, at + new Vector3(0.1f, 0f, 0f), "+600");
        var popups = Popups(match);
        Assert.Equal(3, popups.Count);
        // Sorting by height makes neighbours in the list neighbours in the stack, whatever order
        // the roots come in.
        popups.Sort((a, b) => a.Position.Y.CompareTo(b.Position.Y));
        // The text size is in pixels; dividing by the pixels per unit gives one line's height in
        // world units.
        var line = popups[0].GetBehaviour<WorldText>()!.Size / Sprite.PixelsPerUnit;
        Assert.Equal(at.Y, popups[0].Position.Y);
        for (var i = 1; i < popups.Count; i++)
            Assert.True(popups[i].Position.Y - popups[i - 1].Position.Y >= line, $"pop-up {i} overlaps the one under it");
    }

    [Fact]
    public void A_pop_up_clear_of_the_others_stays_where_it_was_shown()
    {
        var match = MatchHarness.Quiet();
        // The two stand eight units apart, so sharing a height is no overlap.
        RewardPopup.Show(match.Engine, PrefabCache.Coin, new Vector3(-4f, -2f, 0f), "+24");
        RewardPopup.Show(match.Engine, PrefabCache.Coin, new Vector3(4f, -2f, 0f), "+32");
        Assert.All(Popups(match), popup => Assert.Equal(-2f, popup.Position.Y));
    }
}
