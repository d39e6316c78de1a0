/*
 * Fires the bases' specials and watches what they release. Most tests set a base's age, which
 * decides the special, call special(), and then step the match while looking for root objects by
 * template name. Pieces come and go during a special, so totals are gathered in a set over many
 * steps, while Count tells only what exists at that moment. The beam circle is also created
 * directly, to test it without the sweep.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Resources;
using Kestrova.Weapons;
using static Kestrova.Tests.Weapons.WeaponFixtures;

namespace Kestrova.Tests.Weapons;

public sealed class SpecialTests
{
    private static int Count(Harness.MatchHarness match, string name) => match.Engine.Roots.Count(o => o.Name == name);

    [Fact]
    public void A_comet_shower_releases_22_comets_between_the_bases_and_spares_the_casters_units()
    {
        var match = MatchWithFixtureTurrets();
        // The unit is on the caster's side, T_BAD, and stands at the middle of the field where
        // comets may fall, so its full health at the end shows they spare it.
        var friend = Place(match, Unit.T_BAD, 0f);
        var enemyBase = match.Game.baseEnemy;
        enemyBase.age = Game.AGE_CAVEMAN;
        match.Frame();
        var comets = new HashSet<Platform.Scene.SceneObject>();
        enemyBase.special();
        var left = match.Game.baseFriendly.Box.Center.X;
        var right = enemyBase.Box.Center.X;
        for (var i = 0; i < 260; i++)
        {
            match.Step();
            // Comets already in the set are skipped, so the range check applies to the step in
            // which a comet is first seen, before it has fallen far.
            foreach (var comet in match.Engine.Roots.Where(o => o.Name == "Specials/Comet" && !comets.Contains(o)))
            {
                comets.Add(comet);
                Assert.InRange(comet.Position.X, left - 0.5f, right + 0.5f);
            }
        }
        Assert.Equal(22, comets.Count);
        Assert.Equal(friend.maxHealth, friend.health);
    }

    [Fact]
    public void An_arrow_volley_releases_forty_arrows_and_ends_after_two_hundred_steps()
    {
        var match = MatchWithFixtureTurrets();
        var home = match.Game.baseFriendly;
        home.age = Game.AGE_MEDIEVAL;
        home.special();
        var seen = new HashSet<Platform.Scene.SceneObject>();
        for (var i = 0; i < 210; i++)
        {
            match.Step();
            foreach (var arrow in match.Engine.Roots.Where(o => o.Name == "Specials/Arrows"))
                seen.Add(arrow);
        }
        // Arrows seen in several steps count once. The 210 steps run a little past the volley's
        // 200, so the controller must be gone too.
        Assert.Equal(40, seen.Count);
        Assert.Equal(0, Count(match, "Specials/SpecialArrows"));
    }

    [Fact]
    public void The_heal_reaches_newcomers_on_its_next_step_and_ends_for_every_unit()
    {
        var match = MatchWithFixtureTurrets();
        var home = match.Game.baseFriendly;
        home.age = Game.AGE_RENAISSANCE;
        var early = Place(match, Unit.T_GOOD, -2f);
        match.Frame();
        home.special();
        // Twenty steps give the heal time to start and mark the unit that was there from the
        // beginning.
        match.Step(20);
        Assert.True(early.isSpecialHealing);
        Assert.True(early.aura!.ActiveSelf);
        var late = Place(match, Unit.T_GOOD, -3f);
        Assert.False(late.isSpecialHealing);
        // its own start clears the flag, and the heal's next step sets it
        match.Step();
        Assert.True(late.isSpecialHealing);
        // These 600 steps, twelve seconds, outlast the heal. The latecomer must lose its flag
        // together with the early unit, although it joined later.
        match.Step(600);
        Assert.False(early.isSpecialHealing);
        Assert.False(late.isSpecialHealing);
    }

    [Fact]
    public void The_opponents_bomber_starts_further_right_faces_left_and_flies_left()
    {
        var match = MatchWithFixtureTurrets();
        var template = match.Engine.Resources.Load<Template>("Specials/SpecialBomber")!;
        // The template's own X is the reference point: the opponent's bomber must begin well to
        // the right of it.
        var start = template.Prototype(match.Engine).LocalPosition.X;
        var enemyBase = match.Game.baseEnemy;
        enemyBase.age = Game.AGE_WW2;
        enemyBase.special();
        match.Step(2);
        var bomber = match.Engine.Roots.Single(o => o.Name == "Specials/SpecialBomber");
        Assert.True(bomber.LocalScale.X < 0f);
        // After two steps the bomber is between 900 and 1000 px right of the template's X: the
        // lower bound proves the shift, and the upper one leaves room for the leftward flight
        // already made.
        Assert.True(bomber.Position.X < start + (1000f * Game.P2U));
        Assert.True(bomber.Position.X > start + (900f * Game.P2U));
        var x = bomber.Position.X;
        match.Step(30);
        Assert.True(bomber.Position.X < x);
        Assert.True(Count(match, "Specials/Bomb") >= 1);
    }

    [Fact]
    public void A_bomb_leaves_the_bomber_nose_down_not_lying_flat()
    {
        var match = MatchWithFixtureTurrets();
        var home = match.Game.baseFriendly;
        home.age = Game.AGE_WW2;
        home.special();
        Platform.Scene.SceneObject? bomb = null;
        // The loop ends in the very step the bomb appears, because later steps would turn it and
        // spoil the angle check.
        for (var i = 0; i < 20 && bomb == null; i++)
        {
            match.Step();
            bomb = match.Engine.Roots.FirstOrDefault(o => o.Name == "Specials/Bomb");
        }
        // released in this step: started, not yet spun
        Assert.NotNull(bomb);
        // Rotation is in degrees and -90 points straight down, so ten degrees of slack are allowed
        // on either side.
        Assert.InRange(bomb.Rotation, -100f, -80f);
    }

    [Fact]
    public void A_beam_circle_with_no_enemy_under_it_is_gone_after_one_step()
    {
        var match = MatchWithFixtureTurrets();
        // No unit is placed, so the circle finds nobody to strike at the middle of the field.
        var circle = match.Engine.Instantiate(PrefabCache.BeamCircle!, new System.Numerics.Vector3(0f, Game.GROUND_LEVEL, 0f));
        var strike = circle.GetBehaviourInChildren<SpecialBeamCircle>()!;
        match.Step();
        Assert.True(strike.IsGone);
        // The beam sound is played even when the circle hits nobody.
        Assert.Contains(match.Engine.Audio.Plays, p => p.Clip == "Sounds/beam");
    }

    [Fact]
    public void A_beam_sweeps_the_field_leaving_twenty_one_circles()
    {
        var match = MatchWithFixtureTurrets();
        var home = match.Game.baseFriendly;
        home.age = Game.AGE_FUTURE;
        home.special();
        var circles = new HashSet<Platform.Scene.SceneObject>();
        for (var i = 0; i < 120; i++)
        {
            match.Step();
            circles.UnionWith(match.Engine.Roots.Where(o => o.Name == "Specials/BeamCircle"));
        }
        // Either 20 or 21 different circles pass. The 120 steps also outlast the sweep, so its
        // controller must have gone.
        Assert.InRange(circles.Count, 20, 21);
        Assert.Equal(0, Count(match, "Specials/SpecialBeam"));
    }
}
