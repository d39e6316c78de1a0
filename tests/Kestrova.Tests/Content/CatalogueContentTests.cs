/*
 * Checks the content tables against what the engine can really load. The paths named by the
 * catalogue and tuning rows must resolve, the prefab cache must be filled after a start, templates
 * must run without warnings, and each unit's rig must carry the animations, events and pictures
 * its behaviour needs. The theory data is built from the live tables and the registered templates,
 * so a new row or template gets its case without a change here.
 */
using Kestrova.Combat;
using Kestrova.Content;
using Kestrova.Content.Templates;
using Kestrova.Content.Tuning;
using Kestrova.Content.Units;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Content;

public sealed class CatalogueContentTests
{
    /// <summary>
    /// Merges the paths from the tables into one case each. The first mention of a path wins, so
    /// the order of the loops matters: a path already added from the catalogue stays required even
    /// if a later row marks it pending.
    /// </summary>
    public static TheoryData<string, ResourceKind, string?> LoadedPaths()
    {
        var paths = new TheoryData<string, ResourceKind, string?>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Add(string path, ResourceKind kind, string? pending = null)
        {
            if (seen.Add(path))
                paths.Add(path, kind, pending);
        }
        foreach (var row in Catalogue.Rows)
            Add(row.Path, row.Kind);
        foreach (var row in ResourcePaths.Rows)
            Add(row.Path, row.Kind, row.Pending);
        foreach (var unit in UnitTuning.Rows)
        {
            Add(unit.HitClip, ResourceKind.Clip);
            foreach (var sound in unit.Sounds)
                Add(sound, ResourceKind.Clip);
            if (unit.ShootEffect != null)
                Add(unit.ShootEffect, ResourceKind.Template);
        }
        foreach (var turret in TurretTuning.Rows)
        {
            Add(turret.Sound, ResourceKind.Clip);
            Add(TurretTemplates.PathOf(turret.Type), ResourceKind.Template);
            Add(BulletTemplates.PathOf(turret.Type), ResourceKind.Template);
        }
        return paths;
    }

    [Theory]
    [MemberData(nameof(LoadedPaths))]
    public void Every_path_the_game_loads_resolves_to_its_kind_unless_its_work_is_pending(string path, ResourceKind kind, string? pending)
    {
        var resources = new MatchHarness().Engine.Resources;
        // Anything that is not a clip is loaded as a Template.
        object? found = kind == ResourceKind.Clip ? resources.Load<AudioClip>(path) : resources.Load<Template>(path);
        // A pending path must still be missing. Once its content arrives the case fails, which
        // forces the pending note off the row instead of leaving it stale.
        if (pending == null)
            Assert.True(found != null, $"'{path}' is loaded by the game and missing");
        else
            Assert.True(found == null, $"'{path}' exists now: take \"{pending}\" off its row");
    }

    [Fact]
    public void The_catalogue_lands_every_row_in_its_own_field()
    {
        // Start has to run before the PrefabCache arrays are read; a row that landed in another
        // row's slot leaves a null behind in its own.
        new MatchHarness().Start();
        Assert.All(PrefabCache.prefabs, Assert.NotNull);
        Assert.All(PrefabCache.queueObject, Assert.NotNull);
        // The range covers indexes 1 to 14; slot 0 and anything from 15 on are not checked.
        Assert.All(PrefabCache.particles[1..15], Assert.NotNull);
        Assert.All(PrefabCache.deathClips, Assert.NotNull);
        Assert.All(PrefabCache.hitClips, Assert.NotNull);
        Assert.Equal(Catalogue.Rows.Count, Catalogue.Rows.Select(r => r.Path).Distinct().Count());
    }

    public static TheoryData<string> RegisteredTemplates()
    {
        var resources = new MatchHarness().Engine.Resources;
        return [.. resources.TemplatePaths.Order(StringComparer.Ordinal)];
    }

    [Theory]
    [MemberData(nameof(RegisteredTemplates))]
    public void Every_template_boots_in_a_match_and_runs_a_second_without_a_warning(string path)
    {
        var match = MatchHarness.Quiet();
        var template = match.Engine.Resources.Load<Template>(path)!;
        // Placed one unit above the ground in a match that is already running, so a template has
        // to cope with being created mid-game.
        match.Engine.Instantiate(template, new System.Numerics.Vector3(0f, Game.GROUND_LEVEL + 1f, 0f));
        match.RunSeconds(1f);
        // Any level other than Info counts, so errors fail the test as well as warnings, and the
        // offending texts show in the failure.
        Assert.Empty(match.Log.Lines.Where(l => l.Level != Platform.Services.LogLevel.Info).Select(l => l.Text));
    }

    public static TheoryData<int> UnitTypes() => [.. Enumerable.Range(0, UnitTable.Count)];

    [Theory]
    [MemberData(nameof(UnitTypes))]
    public void Every_unit_has_the_animations_its_behaviour_asks_for_and_its_pictures(int type)
    {
        var match = new MatchHarness();
        var rig = UnitRigs.ForType(type);
        var unit = match.Engine.Resources.Load<Template>(UnitTable.TemplatePaths[type])!.Authored<Unit>(match.Engine);
        Assert.NotNull(unit);
        // A unit counts as ranged only when its ranged reach exceeds its melee reach; this decides
        // whether shooting animations, events and a muzzle bone are demanded.
        var ranged = unit!.rangedWeaponRange > unit.weaponRange;
        var names = rig.Rig.Animations;
        if (rig.Skeleton)
        {
            var spine = Assert.IsType<UnitSpine>(unit);
            // Skeleton units name their animations in their own fields, so the wanted list is read
            // from the unit, whereas animation player units share one fixed set of state names.
            var wanted = new List<string> { spine.walkAnimation, spine.getIdleAnimationName() };
            wanted.AddRange(spine.deathAnimations);
            // An empty attack list stands for the single animation "attack".
            wanted.AddRange(spine.attackAnimations.Length == 0 ? ["attack"] : spine.attackAnimations);
            if (ranged)
            {
                wanted.Add(spine.shootAnimation);
                wanted.Add(spine.walkShootAnimation);
                Assert.True(rig.Rig.IndexOfBone(UnitSpine.MuzzleBone) >= 0, "a shooting skeleton unit needs a muzzle bone");
            }
            foreach (var name in wanted)
                Assert.True(names.ContainsKey(name), $"missing skeleton animation '{name}'");
            // Event names are matched by text, so a misspelt one is caught here against the
            // accepted names.
            foreach (var animation in names.Values)
            {
                foreach (var e in animation.Events)
                    Assert.Contains(e.Name, new[] { "attack", "shoot", "1", "2", "3", "4" });
            }
            // One animation with the event is enough to pass; individual attack animations are not
            // checked for it.
            Assert.Contains(names.Values, a => a.Events.Any(e => e.Name == "attack"));
            if (ranged)
                Assert.Contains(names.Values, a => a.Events.Any(e => e.Name == "shoot"));
        }
        else
        {
            var wanted = ranged ? new[] { "Walk", "Idle", "Attack", "Shoot", "WalkShoot", "Die" } : ["Walk", "Idle", "Attack", "Die"];
            foreach (var name in wanted)
                Assert.True(names.ContainsKey(name), $"missing state '{name}'");
            // The event names are method names on AttackTrigger, so renaming one of those methods
            // fails here until the rigs' events follow.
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
        var buildTime = UnitTuning.Rows[type].BuildTime;
        var scaled = 0.9f * buildTime;
        // A build time of 10 passes with 9, while 15 gives 13.5 and fails.
        Assert.Equal(MathF.Round(scaled), scaled);
        // Rows are looked up by position, so row n must describe type n; a row inserted out of
        // order shows up here.
        Assert.Equal(type, UnitTuning.Rows[type].Type);
    }
}
