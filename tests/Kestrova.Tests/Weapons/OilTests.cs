/*
 * Covers the oil weapon in two parts: OilPour, which shifts itself on starting and then releases
 * drops for a second, and OilPart, the burning drop that hurts. Drops are counted as root objects
 * named Particles/Part8, compared with a count taken just before the steps under test. The pour
 * tests run a zero-length frame first, because the pour takes its place in that frame.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Physics;
using Kestrova.Weapons;
using static Kestrova.Tests.Weapons.WeaponFixtures;

namespace Kestrova.Tests.Weapons;

public sealed class OilTests
{
    [Fact]
    public void A_pour_fired_by_the_opponent_settles_to_the_left_and_below_and_pours_for_a_second()
    {
        var match = MatchWithFixtureTurrets();
        var pour = match.Engine.CreateObject("Pour");
        pour.Position = new Vector3(5f, 0f, 0f);
        pour.LocalRotation = 180f;
        var oil = pour.AddBehaviour<OilPour>();
        oil.team = Unit.T_BAD;
        oil.damage = 14;
        match.Frame(0f);
        // A heading of 180 turns the 116 px forward shift to the left, so X falls from 5; the 7 px
        // drop stays downward.
        Assert.Equal(5f - (116f * Game.P2U), pour.Position.X, 3);
        Assert.Equal(-7f * Game.P2U, pour.Position.Y, 3);
        var drops = match.Engine.Roots.Count(o => o.Name == "Particles/Part8");
        match.Step(10);
        // Five more drops in ten steps means one drop every second step.
        Assert.Equal(drops + 5, match.Engine.Roots.Count(o => o.Name == "Particles/Part8"));
        match.RunSeconds(1f);
        Assert.True(pour.IsGone);
    }

    [Fact]
    public void Pausing_stops_the_pour_but_its_second_runs_on_the_game_clock()
    {
        var match = MatchWithFixtureTurrets();
        var pour = match.Engine.CreateObject("Pour");
        pour.AddBehaviour<OilPour>();
        match.Frame(0f);
        match.Game.IsPaused = true;
        var drops = match.Engine.Roots.Count(o => o.Name == "Particles/Part8");
        // The 1.1 seconds outlast the pour's one-second life, so it must go even though pausing
        // held back its drops.
        match.RunSeconds(1.1f);
        Assert.True(pour.IsGone);
        Assert.Equal(drops, match.Engine.Roots.Count(o => o.Name == "Particles/Part8"));
    }

    [Fact]
    public void A_burning_drop_is_harmless_in_its_first_second()
    {
        var match = MatchWithFixtureTurrets();
        var enemy = Place(match, Unit.T_BAD, 0f);
        match.Frame();
        var health = enemy.health;
        var drop = match.Engine.CreateObject("Drop");
        drop.Position = new Vector3(enemy.Box.Center, 0f);
        drop.AddBehaviour<BoxCollider>().Size = new Vector2(3f, 3f);
        var oil = drop.AddBehaviour<OilPart>();
        oil.team = Unit.T_GOOD;
        oil.damage = 30;
        // thrown up through the enemy it starts inside, it falls back through it after its first second
        match.Step(45);
        Assert.Equal(health, enemy.health);
        match.RunSeconds(2f);
        Assert.True(enemy.health < health);
        Assert.True(drop.IsGone);
    }
}
