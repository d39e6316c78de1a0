/*
 * Ages up the player's side and then the enemy's in one match, counting live effect objects by
 * template name one frame after each.
 */
using Kestrova.Content.Templates;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class AgeUpGlowTests
{
    private static int Count(MatchHarness match, string template) =>
        match.Engine.Roots.Count(root => !root.IsGone && root.ActiveInHierarchy && root.Name == template);

    [Fact]
    public void Each_age_up_lights_up_its_base_and_only_the_players_flashes_the_view()
    {
        var match = MatchHarness.Quiet();
        match.RunSeconds(1f);
        Assert.Equal(0, Count(match, EffectTemplates.AgeBurst));

        match.Game.exp = 100000;
        Assert.True(match.Game.upgradeAge());
        match.Frame();
        Assert.Equal(1, Count(match, EffectTemplates.AgeBurst));
        Assert.Equal(1, Count(match, EffectTemplates.AgeFlash));
        Assert.True(Count(match, EffectTemplates.AgeSparkle) > 0);

        match.Game.enemyAi!.techLevel = 2;
        match.Frame();
        // The player's burst is still alive one frame later, so the enemy's makes two, while the
        // flash count stays at the player's one.
        Assert.Equal(2, Count(match, EffectTemplates.AgeBurst));
        Assert.Equal(1, Count(match, EffectTemplates.AgeFlash));
    }
}
