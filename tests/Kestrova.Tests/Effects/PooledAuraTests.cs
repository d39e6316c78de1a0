using System.Globalization;
using Kestrova.Combat;
using Kestrova.Content.Templates;
using Kestrova.Platform.Scene;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

/// <summary>A unit's healing aura goes back to its pool with the unit's body and comes to the next unit as a new one.</summary>
public sealed class PooledAuraTests
{
    // a soldier healed from its first step, killed two seconds in; its aura is handed back when the body goes
    private static SceneObject HealedSoldier(MatchHarness match)
    {
        var unit = match.Spawn(0, Unit.T_GOOD);
        match.Frame();
        unit.SetSpecialHeal(true);
        unit.Invoke(() => unit.damage(1e6f), 2f);
        return unit.aura!;
    }

    private static string World(MatchHarness match)
    {
        var sparkles = 0;
        foreach (var root in match.Engine.Roots)
        {
            if (root.IsLive() && root.ActiveInHierarchy && root.Name == EffectTemplates.HealSparkle)
                sparkles++;
        }
        return string.Create(CultureInfo.InvariantCulture, $"{sparkles} sparkles, {match.Engine.Roots.Count} roots");
    }

    [Fact]
    public void An_aura_handed_out_again_glows_and_sparkles_on_its_new_unit_as_a_new_one()
    {
        var (reused, fresh) = RevivalProbe.Compare(() => MatchHarness.Quiet(), "Aura", HealedSoldier, World);

        Assert.Equal(fresh, reused);
        // it showed the heal: sparkles rose while the soldier lived
        Assert.Contains(fresh, line => !line.Contains("| 0 sparkles", StringComparison.Ordinal) && line.Contains("sparkles", StringComparison.Ordinal));
    }

    [Fact]
    public void A_body_that_goes_hands_its_aura_back_gone_and_the_next_unit_wears_it_under_itself()
    {
        var match = MatchHarness.Quiet();
        var first = match.Spawn(0, Unit.T_GOOD);
        match.Frame();
        var aura = first.aura!;
        first.damage(1e6f);
        match.RunSeconds(5.5f);
        Assert.True(first.Object.IsGone);
        Assert.True(aura.IsGone);
        Assert.Null(aura.Parent);

        var next = match.Spawn(0, Unit.T_GOOD);
        match.Frame();

        Assert.Same(aura, next.aura);
        Assert.False(aura.IsGone);
        Assert.Same(next.Object, aura.Parent);
        Assert.DoesNotContain(aura, match.Engine.Roots);
        Assert.False(aura.ActiveSelf);
        next.SetSpecialHeal(true);
        match.Step();
        Assert.True(aura.ActiveInHierarchy);
    }
}
