/*
 * Supplies the match, units and shot count that the weapon tests share. MatchWithFixtureTurrets
 * registers its templates and the idle opponent before Start, then replaces the turret and bullet
 * tables, so it must run before a test builds a turret. Place and Shots then work on the match it
 * returns.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Tests.Harness;
using Kestrova.Weapons;

namespace Kestrova.Tests.Weapons;

/// <summary>A quiet match whose turret rows all use a small fixture turret and a fixture projectile.</summary>
internal static class WeaponFixtures
{
    /// <summary>
    /// In pixels; tests multiply it by Game.P2U to compare it with positions.
    /// </summary>
    public const int TurretRange = 400;

    public static MatchHarness MatchWithFixtureTurrets(int shotSpeed = 10)
    {
        var match = new MatchHarness();
        match.AddTemplate("Units/Clubman", Fixtures.Unit(weaponRange: 0f));
        match.AddTemplate("Fixture/Turret", root =>
        {
            var player = root.AddBehaviour<AnimationPlayer>();
            // Both events fall halfway through the 0.1 second shoot state, which does not loop, so
            // one play-through gives one shot and one sound.
            AnimationEvent[] calls = [new(0.05f, "shoot"), new(0.05f, "playSound")];
            player.AddState(new AnimationState("shoot", 0.1f, false, calls, null));
            player.AddState(new AnimationState("idle", 1f, true, [], null));
            root.AddBehaviour<TurretAnimated>();
            player.Play("shoot");
        });
        match.AddTemplate("Fixture/Shot", root =>
        {
            root.AddBehaviour<BoxCollider>().Size = new Vector2(0.2f, 0.2f);
            root.AddBehaviour<Bullet8>();
        });
        // Static state read by the match, so it is set before Start; an idle opponent keeps the
        // field to what the test places.
        Kestrova.Progress.GameState.enemyAi = new IdleOpponent();
        match.Start();
        var resources = match.Engine.Resources;
        var turret = resources.Load<Template>("Fixture/Turret");
        // Fifteen rows let types 0 to 14 be built, differing only in name.
        match.Game.turrets = [.. Enumerable.Range(0, 15).Select(i => new TurretData(shotSpeed, 0, 10, TurretRange, "T" + i, 100, 0, null, turret))];
        match.Game.bullets = [resources.Load<Template>("Fixture/Shot")];
        return match;
    }

    /// <summary>
    /// Without y the unit keeps the height it spawned at. Zero speed holds it in place, so
    /// distances set by a test stay true.
    /// </summary>
    public static Unit Place(MatchHarness match, int team, float x, float? y = null)
    {
        var unit = match.Spawn(0, team);
        var p = unit.Object.Position;
        unit.Object.Position = new Vector3(x, y ?? p.Y, 0f);
        unit.speed = 0f;
        return unit;
    }

    /// <summary>
    /// Counts only shots still alive; one that has already hit or ended is left out.
    /// </summary>
    public static int Shots(MatchHarness match) => match.Engine.Roots.Count(o => o.Name == "Fixture/Shot" && !o.IsGone);
}
