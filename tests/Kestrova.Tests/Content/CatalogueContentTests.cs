using Kestrova.Combat;
using Kestrova.Content;
using Kestrova.Content.Units;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Content;

public sealed class CatalogueContentTests
{
    public static TheoryData<string, string> CataloguePaths()
    {
        var paths = new TheoryData<string, string>
        {
            { "GoldDrop", "template" }, { "ExpDrop", "template" }, { "Loading", "template" }, { "Coin", "template" },
            { "Exp", "template" }, { "Aura", "template" }, { "Specials/Bomb", "template" }, { "Specials/BeamCircle", "template" },
            { "Specials/SpecialComets", "template" }, { "Specials/SpecialArrows", "template" }, { "Specials/SpecialHeal", "template" },
            { "Specials/SpecialBomber", "template" }, { "Specials/SpecialBeam", "template" }, { "Specials/Comet", "template" },
            { "Specials/Arrows", "template" }, { "Sounds/dead0", "clip" }, { "Sounds/dead2", "clip" }, { "Sounds/dead5", "clip" },
            { "Sounds/damadge_hit1", "clip" }, { "Sounds/damadge_hit2", "clip" }, { "Sounds/button6", "clip" },
            { "Sounds/buildTurret", "clip" }, { "Sounds/finalUpgrade", "clip" }, { "Sounds/beam", "clip" },
            { "Music/battle", "clip" }, { "Music/glorious2", "clip" }, { "Sounds/upgradeAge", "clip" }, { "Sounds/victory", "clip" },
            { "Sounds/dramaticReveal", "clip" }, { "Sounds/achievement", "clip" },
        };
        foreach (var path in UnitTable.TemplatePaths)
            paths.Add(path, "template");
        for (var i = 1; i <= 14; i++)
            paths.Add("Particles/Part" + i, "template");
        for (var i = 0; i < 16; i++)
            paths.Add("Hud/Queue/queueIcons_" + i, "template");
        return paths;
    }

    [Theory]
    [MemberData(nameof(CataloguePaths))]
    public void Every_path_the_game_loads_resolves_to_its_kind_or_is_named_as_pending(string path, string kind)
    {
        var resources = new MatchHarness().Engine.Resources;
        object? found = kind == "clip" ? resources.Load<AudioClip>(path) : resources.Load<Template>(path);
        if (found == null)
            Assert.True(PendingContent.Paths.ContainsKey(path), $"'{path}' is missing and not listed as pending");
        else
            Assert.False(PendingContent.Paths.ContainsKey(path), $"'{path}' exists but is still listed as pending");
    }

    public static TheoryData<int> UnitTypes() => [.. Enumerable.Range(0, 16)];

    [Theory]
    [MemberData(nameof(UnitTypes))]
    public void Every_unit_has_the_animations_its_behaviour_asks_for_and_its_pictures(int type)
    {
        var match = new MatchHarness();
        var rig = UnitRigs.ForType(type);
        var unit = match.Engine.Resources.Load<Template>(UnitTable.TemplatePaths[type])!.Authored<Unit>(match.Engine);
        Assert.NotNull(unit);
        var ranged = unit!.rangedWeaponRange > unit.weaponRange;
        var names = rig.Rig.Animations;
        if (rig.Skeleton)
        {
            var spine = Assert.IsType<UnitSpine>(unit);
            var wanted = new List<string> { spine.walkAnimation, spine.getIdleAnimationName() };
            wanted.AddRange(spine.deathAnimations);
            wanted.AddRange(spine.attackAnimations.Length == 0 ? ["attack"] : spine.attackAnimations);
            if (ranged)
            {
                wanted.Add(spine.shootAnimation);
                wanted.Add(spine.walkShootAnimation);
                Assert.True(rig.Rig.IndexOfBone(UnitSpine.MuzzleBone) >= 0, "a shooting skeleton unit needs a muzzle bone");
            }
            foreach (var name in wanted)
                Assert.True(names.ContainsKey(name), $"missing skeleton animation '{name}'");
            foreach (var animation in names.Values)
            {
                foreach (var e in animation.Events)
                    Assert.Contains(e.Name, new[] { "attack", "shoot", "1", "2", "3", "4" });
            }
            Assert.Contains(names.Values, a => a.Events.Any(e => e.Name == "attack"));
            if (ranged)
                Assert.Contains(names.Values, a => a.Events.Any(e => e.Name == "shoot"));
        }
        else
        {
            var wanted = ranged ? new[] { "Walk", "Idle", "Attack", "Shoot", "WalkShoot", "Die" } : ["Walk", "Idle", "Attack", "Die"];
            foreach (var name in wanted)
                Assert.True(names.ContainsKey(name), $"missing state '{name}'");
            Assert.Contains(names["Attack"].Events, e => e.Name == nameof(AttackTrigger.attackTrigger));
            if (ranged)
            {
                Assert.Contains(names["Shoot"].Events, e => e.Name == nameof(AttackTrigger.rangedAttackTrigger));
                Assert.Contains(names["WalkShoot"].Events, e => e.Name == nameof(AttackTrigger.rangedAttackTrigger));
            }
            foreach (var animation in names.Values)
            {
                foreach (var e in animation.Events)
                    Assert.Contains(e.Name, AttackTrigger.CallNames);
            }
        }
        foreach (var part in rig.Rig.Parts)
            Assert.True(match.Engine.Resources.Load<Sprite>(part.Sprite) != null, $"missing picture '{part.Sprite}'");
    }

    [Theory]
    [MemberData(nameof(UnitTypes))]
    public void Unit_training_times_keep_a_whole_number_at_nine_tenths(int type)
    {
        var buildTime = Kestrova.Content.Tuning.UnitTuning.Rows[type].BuildTime;
        var scaled = 0.9f * buildTime;
        Assert.Equal(MathF.Round(scaled), scaled);
        Assert.Equal(type, Kestrova.Content.Tuning.UnitTuning.Rows[type].Type);
    }
}
