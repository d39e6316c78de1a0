/*
 * Pins the motion, fading and lifetime of small effects: particles, smoke, reward pop-ups and
 * blood. Match builds a running match with two bare fixture templates, and Create places one of
 * them or a template that a test adds itself. Numbers are checked per step, where a step lasts
 * 0.02 seconds.
 */
using System.Numerics;
using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class ParticleTests
{
    /// <summary>
    /// The templates are added before Start, and the idle opponent is set there too, so the match
    /// begins with both in place.
    /// </summary>
    private static MatchHarness Match()
    {
        var match = new MatchHarness();
        match.AddTemplate("Fixture/Particle", root =>
        {
            root.AddBehaviour<SpriteRenderer>();
            root.AddBehaviour<Particle>();
        });
        match.AddTemplate("Fixture/Smoke", root =>
        {
            root.AddBehaviour<SpriteRenderer>();
            root.AddBehaviour<ClassicSmoke>().vel = new Vector3(1f, 0f, 0f);
        });
        GameState.enemyAi = new IdleOpponent();
        return match.Start();
    }

    private static Platform.Scene.SceneObject Create(MatchHarness match, string template, Vector3 at) =>
        match.Engine.Instantiate(match.Engine.Resources.Load<Platform.Resources.Template>(template)!, at);

    [Fact]
    public void A_default_particle_starts_near_its_spawn_point_moves_and_falls_without_fading()
    {
        var match = Match();
        var origin = new Vector3(0f, 0f, 0f);
        // Start values vary from one particle to the next, so forty are sampled against the
        // ranges.
        for (var i = 0; i < 40; i++)
        {
            var particle = Create(match, "Fixture/Particle", origin);
            match.Frame(0f);
            // Dividing by P2U turns world positions into the units the ranges are written in.
            var start = particle.Position / Game.P2U;
            Assert.InRange(start.X, -4f, 5f);
            Assert.InRange(start.Y, -4f, 5f);
            Assert.InRange(particle.LocalScale.X / Game.P2U, 100f, 140f);
            match.Step();
            var moved = (particle.Position / Game.P2U) - start;
            Assert.InRange(moved.X, -3f / 1.1f, 3f / 1.1f);
            // The same 0.15 comes off both ends of the rise, so the first step moves a particle up
            // by 0.85 to 3.85.
            Assert.InRange(moved.Y, 1f - 0.15f, 4f - 0.15f);
            Assert.Equal(1f, particle.GetBehaviour<SpriteRenderer>()!.Color.A);
        }
        // 400 steps are 8 seconds, by which time the particles must have left the scene.
        match.Step(400);
        Assert.DoesNotContain(match.Engine.Roots, o => o.Name == "Fixture/Particle");
    }

    [Fact]
    public void A_particle_made_below_the_ground_goes_on_its_first_step()
    {
        var match = Match();
        var particle = Create(match, "Fixture/Particle", new Vector3(0f, Game.GROUND_LEVEL - 1f, 0f));
        match.Step();
        Assert.True(particle.IsGone);
    }

    [Fact]
    public void Pausing_freezes_particles_but_smoke_keeps_drifting_and_fading()
    {
        var match = Match();
        var particle = Create(match, "Fixture/Particle", Vector3.Zero);
        var smoke = Create(match, "Fixture/Smoke", Vector3.Zero);
        match.Step();
        match.Game.IsPaused = true;
        var at = particle.Position;
        var smokeAt = smoke.Position.X;
        var alpha = smoke.GetBehaviour<SpriteRenderer>()!.Color.A;
        match.Step(10);
        Assert.Equal(at, particle.Position);
        // Ten steps are 0.2 seconds: at a speed of 1 the smoke drifts 0.2, and at 0.6 a second its
        // alpha drops by 0.12.
        Assert.Equal(smokeAt + 0.2f, smoke.Position.X, 3);
        Assert.Equal(alpha - (0.6f * 0.2f), smoke.GetBehaviour<SpriteRenderer>()!.Color.A, 3);
    }

    [Fact]
    public void A_reward_pop_up_rises_then_fades_from_its_29th_step_and_is_gone_about_a_second_and_a_quarter_later()
    {
        var match = Match();
        var popup = match.Engine.Instantiate(PrefabCache.Coin!, Vector3.Zero);
        var fade = popup.GetBehaviour<CoinFadeAway>()!;
        match.Frame(0f);
        // The last step at full alpha is the 28th, so the single step further down must be the
        // first to fade.
        match.Step(28);
        Assert.Equal(1f, fade.alpha);
        Assert.True(popup.Position.Y > 0.5f);
        match.Step(1);
        Assert.True(fade.alpha < 1f);
        Assert.Equal("Blood", popup.GetBehaviour<WorldText>()!.Layer);
        // 62 more steps are 1.24 seconds, counted from the step where fading began.
        match.Step(62);
        Assert.True(popup.IsGone);
    }

    [Fact]
    public void Blood_sizes_itself_in_hundredths_and_plays_its_animation()
    {
        var match = Match();
        var blood = match.Engine.Instantiate(PrefabCache.particles[2]!, Vector3.Zero);
        match.Frame(0f);
        Assert.InRange(blood.LocalScale.X, 0.8f, 1.2f);
        Assert.Equal("Blood", blood.GetBehaviour<Platform.Animation.AnimationPlayer>()!.CurrentState);
    }

    [Fact]
    public void A_layer_mover_puts_its_picture_on_the_named_layer_when_created()
    {
        var match = Match();
        match.AddTemplate("Fixture/Layered", root =>
        {
            root.AddBehaviour<SpriteRenderer>();
            root.AddBehaviour<MoveToLayer>().layerName = "Effects";
        });
        // No frame runs between creation and the check, so the layer must already be set when
        // Instantiate returns.
        var made = Create(match, "Fixture/Layered", Vector3.Zero);
        Assert.Equal("Effects", made.GetBehaviour<SpriteRenderer>()!.Layer);
    }
}
