using System.Globalization;
using Kestrova.Combat;
using Kestrova.Content.Templates;
using Kestrova.Platform.Scene;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Weapons;

/// <summary>A turret sold and built again comes out of its kind's pool, and aims, fires and poses step for step as a newly built one.</summary>
public sealed class PooledTurretTests
{
    private static Unit? target;

    // the sling, and the future age's gun that idles between shots, each on either side
    public static TheoryData<int, int> Kinds => new()
    {
        { 0, Unit.T_GOOD },
        { 13, Unit.T_BAD },
    };

    private static Base Home(MatchHarness match, int team) => team == Unit.T_GOOD ? match.Game.baseFriendly : match.Game.baseEnemy;

    // a sturdy foe standing in reach of the base's first slot
    private static Func<MatchHarness> Field(int team) => () =>
    {
        var match = MatchHarness.Quiet();
        var spot = Home(match, team).buildSpots[0].Position;
        target = match.Spawn(9, 1 - team);
        target.speed = 0f;
        target.Object.Position = target.Object.Position with { X = spot.X + (team == Unit.T_GOOD ? 4.5f : -4.5f) };
        match.Frame();
        target.health = target.maxHealth = 1e6f;
        return match;
    };

    // built, fired for four seconds, then sold
    private static Func<MatchHarness, SceneObject> Built(int type, int team) => match =>
    {
        var home = Home(match, team);
        home.setUpTurret(0, type);
        home.Invoke(() => home.destroyTurret(0), 4f);
        return home.turrets[0]!.Object;
    };

    private static string World(MatchHarness match) => string.Create(
        CultureInfo.InvariantCulture, $"target health {target!.health}, {match.Engine.Roots.Count} roots");

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_turret_built_again_aims_fires_and_poses_as_a_new_one(int type, int team)
    {
        var (reused, fresh) = RevivalProbe.Compare(Field(team), TurretTemplates.PathOf(type), Built(type, team), World);

        Assert.Equal(fresh.Count, reused.Count);
        for (var i = 0; i < fresh.Count; i++)
            Assert.True(fresh[i] == reused[i], $"step {i} differs:\nfresh:  {fresh[i]}\nreused: {reused[i]}");
        // it did what it is for: its shots hurt the foe in front of it
        Assert.DoesNotContain("target health 1000000,", fresh[^2], StringComparison.Ordinal);
    }
}
