/*
 * Sets off blasts, the orbital beam and a healing aura in a match and counts the live effect
 * objects they leave, found by template name. Most tests share one path: SetOff places a template
 * and runs a frame, then Live counts the pieces. One test compares random draws instead, to show
 * that effects do not disturb the match's own sequence.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Content.Templates;
using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Platform.Resources;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class BlastTests
{
    /// <summary>
    /// Looks at root objects only, so a piece parented under another object is not counted, nor is
    /// one that is gone or inactive.
    /// </summary>
    private static int Live(MatchHarness match, string template) =>
        match.Engine.Roots.Count(root => !root.IsGone && root.ActiveInHierarchy && root.Name == template);

    private static void SetOff(MatchHarness match, string template, Vector3 at)
    {
        match.Engine.Instantiate(match.Engine.Resources.Load<Template>(template)!, at);
        // The blast needs a frame to run before its pieces can be counted.
        match.Frame();
    }

    [Fact]
    public void A_blast_on_the_ground_flashes_throws_a_ring_and_debris_and_leaves_smoke_and_a_scorch()
    {
        var match = MatchHarness.Quiet();
        SetOff(match, "Particles/Part12", new Vector3(0f, Game.GROUND_LEVEL + 0.3f, 0f));
        Assert.Equal(1, Live(match, BlastTemplates.Flash));
        Assert.Equal(1, Live(match, BlastTemplates.Ring));
        Assert.Equal(1, Live(match, BlastTemplates.Scorch));
        Assert.Equal(8, Live(match, BlastTemplates.Rubble));
        Assert.Equal(5, Live(match, BlastTemplates.Smoke));

        // the flash is gone well before the smoke, which outlasts the fireball
        match.RunSeconds(1.2f);
        Assert.Equal(0, Live(match, BlastTemplates.Flash));
        Assert.True(Live(match, BlastTemplates.Smoke) > 0);
        Assert.Equal(1, Live(match, BlastTemplates.Scorch));
    }

    [Fact]
    public void A_blast_in_the_air_leaves_no_scorch_and_a_comets_impact_goes_once_it_has_set_its_pieces_down()
    {
        var match = MatchHarness.Quiet();
        SetOff(match, "Particles/Part7", new Vector3(0f, 2f, 0f));
        Assert.Equal(0, Live(match, BlastTemplates.Scorch));

        SetOff(match, BlastTemplates.CometImpact, new Vector3(3f, Game.GROUND_LEVEL + 0.25f, 0f));
        // One frame on, the impact itself is already gone, while its dust and scorch remain as
        // objects of their own. The blast at height 2 left no scorch, so the one counted below is
        // the comet's.
        Assert.Equal(0, Live(match, BlastTemplates.CometImpact));
        Assert.Equal(4, Live(match, BlastTemplates.Dust));
        Assert.Equal(1, Live(match, BlastTemplates.Scorch));
    }

    [Fact]
    public void Blasts_and_their_pieces_leave_the_matchs_draws_alone()
    {
        float NextDraw(bool blast)
        {
            // Both runs start from the same reset state and seed and pass through the same number
            // of frames, so the blast is the only difference. If it or its pieces drew from
            // Engine.Random, the next value would differ.
            MatchHarness.ResetProcessState();
            var match = MatchHarness.Quiet(seed: 5);
            if (blast)
                SetOff(match, "Particles/Part12", new Vector3(0f, Game.GROUND_LEVEL + 0.3f, 0f));
            else
                match.Frame();
            match.RunSeconds(1f);
            return match.Engine.Random.Value();
        }

        Assert.Equal(NextDraw(blast: false), NextDraw(blast: true));
    }

    [Fact]
    public void The_orbital_beam_flashes_the_view_once_as_it_first_strikes()
    {
        var match = MatchHarness.Quiet();
        match.Game.baseFriendly.age = Game.AGE_FUTURE;
        match.Game.baseFriendly.special();
        var flashes = 0;
        for (var i = 0; i < 60; i++)
        {
            match.Step();
            // The highest count is kept, since the flash may appear and vanish within the 60 steps
            // and a count at the end could miss it.
            flashes = Math.Max(flashes, Live(match, EffectTemplates.BeamFlash));
        }
        Assert.Equal(1, flashes);
    }

    [Fact]
    public void A_healed_unit_glows_and_sparkles_rise_from_its_feet_only_while_it_heals()
    {
        var match = MatchHarness.Quiet();
        var unit = match.Spawn(0, Unit.T_GOOD);
        match.Frame();
        match.RunSeconds(0.5f);
        // Half a second without healing comes first, so sparkles seen later can be put down to the
        // healing.
        Assert.Equal(0, Live(match, EffectTemplates.HealSparkle));

        unit.SetSpecialHeal(true);
        match.RunSeconds(0.5f);
        Assert.True(unit.aura!.GetBehaviourInChildren<HealingAura>()!.glow!.Enabled);
        Assert.True(Live(match, EffectTemplates.HealSparkle) > 0);

        unit.SetSpecialHeal(false);
        // Sparkles already in the air are given two seconds to die out, so any left after that
        // would mean new ones were still being made.
        match.RunSeconds(2f);
        Assert.Equal(0, Live(match, EffectTemplates.HealSparkle));
    }
}
