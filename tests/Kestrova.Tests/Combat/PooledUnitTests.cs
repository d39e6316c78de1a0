using System.Globalization;
using System.Text;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Scene;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Combat;

/// <summary>
/// A fallen unit goes back to its kind's pool when its body goes, and the next one trained of that kind is
/// it, living step for step as a newly built one: its fight, rig, animation, collider and draws.
/// </summary>
public sealed class PooledUnitTests
{
    // the slingshot is posed by the animation player, the musketeer by the skeleton runtime (with a muzzle's smoke)
    public static TheoryData<int, int> Kinds => new()
    {
        { 1, Unit.T_GOOD },
        { 1, Unit.T_BAD },
        { 7, Unit.T_GOOD },
        { 7, Unit.T_BAD },
    };

    // a sturdy foe of the same kind, standing where the probed unit meets it after a few steps' walk
    private static Func<MatchHarness> Field(int type, int team) => () =>
    {
        var match = MatchHarness.Quiet();
        var foe = match.Spawn(type, 1 - team);
        foe.Object.Position = foe.Object.Position with { X = team == Unit.T_GOOD ? 3f : -3f };
        foe.speed = 0f;
        match.Frame();
        foe.health = foe.maxHealth = 1e6f;
        return match;
    };

    // trained, walked up, fought for three seconds, then cut down; its body goes five seconds later
    private static Func<MatchHarness, SceneObject> Fallen(int type, int team) => match =>
    {
        var unit = match.Spawn(type, team);
        unit.Object.Position = unit.Object.Position with { X = 0f };
        unit.Invoke(() => unit.damage(1e6f), 3f);
        return unit.Object;
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_unit_handed_out_again_fights_poses_and_falls_as_a_new_one(int type, int team)
    {
        var path = UnitTable.TemplatePaths[type];
        var (reused, fresh) = RevivalProbe.Compare(Field(type, team), path, Fallen(type, team), World);

        Assert.Equal(fresh.Count, reused.Count);
        for (var i = 0; i < fresh.Count; i++)
            Assert.True(fresh[i] == reused[i], $"step {i} differs:\nfresh:  {fresh[i]}\nreused: {reused[i]}");
        // it lived the whole life: fought the foe, fell, and its body went
        Assert.Contains(fresh, line => line.Contains("foe hurt", StringComparison.Ordinal));
        Assert.Contains(fresh, line => line.Contains("fallen", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fallen_unit_comes_back_on_the_other_side_colliding_in_the_registry_and_under_its_new_name()
    {
        var match = MatchHarness.Quiet();
        var first = match.Spawn(5, Unit.T_GOOD);
        match.Frame();
        var body = first.GetBehaviour<PhysicsBody>()!;
        first.damage(1e6f);
        Assert.Null(first.GetBehaviour<PhysicsBody>());
        match.RunSeconds(5.5f);
        Assert.True(first.Object.IsGone);

        var next = match.Spawn(5, Unit.T_BAD);
        match.Frame();

        Assert.Same(first, next);
        Assert.Equal("Unit_" + next.id, next.Object.Name);
        Assert.Same(body, next.GetBehaviour<PhysicsBody>());
        Assert.True(next.GetBehaviour<BoxCollider>()!.Enabled);
        Assert.Same(next, Game.units[^1]);
        Assert.Equal(-1, next.direction);
        Assert.True(next.Object.LocalScale.X < 0f, "an opponent faces left");
        Assert.True(next.isAlive());
        var player = next.Object.GetBehaviourInChildren<AnimationPlayer>()!;
        Assert.Equal("Walk", player.CurrentState);
    }

    [Fact]
    public void Training_fighting_and_falling_allocate_nothing_once_each_kind_has_been_through_its_pool()
    {
        var match = MatchHarness.Quiet();
        // the first time round grows what grows once: compiled code, lists, the pop-ups' labels
        Skirmish(match);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Skirmish(match);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private static readonly int[] SkirmishKinds = [1, 7];
    private static readonly List<Unit> Skirmishers = [];

    // a slingshot and a musketeer on each side meet in the middle, fight for three seconds and fall, worth
    // nothing (so no counter's text changes); their bodies go five seconds later
    private static void Skirmish(MatchHarness match)
    {
        Skirmishers.Clear();
        for (var team = Unit.T_GOOD; team <= Unit.T_BAD; team++)
        {
            foreach (var type in SkirmishKinds)
            {
                var unit = match.Spawn(type, team);
                unit.Object.Position = unit.Object.Position with { X = team == Unit.T_GOOD ? -1f : 1f };
                Skirmishers.Add(unit);
            }
        }
        match.Frame();
        foreach (var unit in Skirmishers)
            unit.mreward = 0;
        match.RunSeconds(3f);
        foreach (var unit in Skirmishers)
            unit.damage(1e6f);
        match.RunSeconds(5.5f);
        for (var i = 0; i < Skirmishers.Count; i++)
            Assert.True(Skirmishers[i].Object.IsParked);
    }

    private static string World(MatchHarness match)
    {
        var text = new StringBuilder();
        var units = Game.units;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit is Base)
                continue;
            var box = unit.Box;
            text.Append(CultureInfo.InvariantCulture, $"[{i}] {unit.Object.Name} team {unit.team} health {unit.health} box {box.Min} {box.Max} slot {unit.lineSlot} ");
            text.Append(CultureInfo.InvariantCulture, $"enemy {unit.getClosestEnemy()?.Object.Name} friend {unit.getClosestFriend()?.Object.Name} ");
            text.Append(unit.health < 1e6f && unit.maxHealth >= 1e6f ? "foe hurt " : "");
            text.Append(unit.GetBehaviour<PhysicsBody>() == null ? "no body " : "body ");
            Animation(unit, text);
            Pose(unit, text);
        }
        for (var node = 0; node < match.Engine.Roots.Count; node++)
        {
            var root = match.Engine.Roots[node];
            if (root.IsLive() && root.GetBehaviour<Unit>() is { } fallen && !fallen.isAlive())
                text.Append(CultureInfo.InvariantCulture, $"{root.Name} fallen ");
        }
        Drawn(match, text);
        text.Append(CultureInfo.InvariantCulture, $"{match.Engine.Roots.Count} roots, coins {match.Game.coins}, exp {match.Game.exp}");
        return text.ToString();
    }

    private static void Animation(Unit unit, StringBuilder text)
    {
        if (unit.Object.GetBehaviourInChildren<AnimationPlayer>() is { } player)
            text.Append(CultureInfo.InvariantCulture, $"playing {player.CurrentState} at {player.NormalizedTime} speed {player.Speed} ");
        if (unit.Object.GetBehaviourInChildren<Skeleton>() is { } skeleton)
        {
            text.Append(CultureInfo.InvariantCulture, $"skeleton {skeleton.CurrentAnimationName} at {skeleton.TrackTime} ");
            foreach (var bone in skeleton.Bones)
                text.Append(CultureInfo.InvariantCulture, $"{bone.Name} {bone.WorldX},{bone.WorldY} ");
        }
    }

    // every bone's pose and every part's place and colour
    private static void Pose(Unit unit, StringBuilder text)
    {
        if (unit.Object.GetBehaviourInChildren<RigBody>() is not { } rig)
            return;
        var pose = rig.Pose!;
        text.Append(CultureInfo.InvariantCulture, $"alpha {pose.Alpha} tint {rig.Tint} ");
        for (var bone = 0; bone < pose.World.Length; bone++)
            text.Append(CultureInfo.InvariantCulture, $"{pose.LocalX[bone]},{pose.LocalY[bone]},{pose.LocalRotation[bone]},{pose.World[bone]},{pose.WorldRotation[bone]} ");
        foreach (var part in rig.Renderers)
            text.Append(CultureInfo.InvariantCulture, $"{part.Object.Position} {part.Object.Rotation} {part.Color} ");
    }

    // the units' pictures in the order they are drawn
    private static void Drawn(MatchHarness match, StringBuilder text)
    {
        var list = match.Engine.DrawList;
        list.Rebuild();
        text.Append("drawn ");
        foreach (var item in list.Items)
        {
            if (item.Sprite is { } sprite && sprite.Object.GetBehaviourInParent<Unit>() is { } owner and not Base)
                text.Append(owner.Object.Name).Append(':').Append(sprite.Object.Name).Append(' ');
        }
    }
}
