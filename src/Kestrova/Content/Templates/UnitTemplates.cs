using System.Numerics;
using Kestrova.Combat;
using Kestrova.Content.Tuning;
using Kestrova.Content.Units;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Templates;

/// <summary>
/// The sixteen unit templates: a combatant with its tuning row's values, a collider round its body and a
/// rig on a child "Body" object, driven by the animation player or the skeleton runtime.
/// </summary>
public static class UnitTemplates
{
    public const string MachineHitClip = "Sounds/Units/machineHit";

    // A fallen unit goes back to its kind's pool when its body goes, five seconds after it falls. These are the
    // most of each kind seen alive or falling at once on both sides in simulated matches (every difficulty and
    // general), plus one; the super soldier, the player's alone and dear, a few.
    private static readonly int[] Peaks = [14, 14, 9, 13, 16, 8, 9, 8, 7, 9, 7, 5, 8, 8, 8, 4];

    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        for (var type = 0; type < UnitTable.Count; type++)
        {
            var stats = UnitTuning.Rows[type];
            resources.AddPooledTemplate(UnitTable.TemplatePaths[type], root => Build(root, stats), Peaks[type]);
        }
    }

    private static void Build(SceneObject root, UnitStats stats)
    {
        var art = UnitRigs.ForType(stats.Type);
        var resources = root.Engine.Resources;
        var unit = art.Skeleton ? root.AddBehaviour(SkeletonUnit(art, stats, resources)) : root.AddBehaviour<Unit>();
        unit.health = stats.Health;
        unit.weaponDamage = stats.MeleeDamage;
        unit.rangedWeaponDamage = stats.RangedDamage;
        unit.weaponRange = stats.MeleeRange;
        unit.rangedWeaponRange = stats.RangedRange;
        unit.speed = stats.Speed;
        unit.cost = stats.Cost;
        unit.reward = stats.Cost;
        unit.buildTime = stats.BuildTime;
        unit.hitClip = resources.Load<AudioClip>(stats.HitClip);
        WearMaterial(unit, UnitMaterials.Of(stats.Type), resources);
        if (!art.Skeleton)
        {
            unit.attackClip = Clip(resources, stats, 0);
            unit.shootClip = Clip(resources, stats, 1);
            unit.extraClip1 = Clip(resources, stats, 2);
        }

        var box = root.AddBehaviour<BoxCollider>();
        box.Size = new Vector2(art.BodyWidth, art.BodyHeight) / Sprite.PixelsPerUnit;
        box.Offset = new Vector2(0f, art.BodyHeight * 0.5f / Sprite.PixelsPerUnit);
        root.AddBehaviour<PhysicsBody>();

        // the glow is made before the body so the objects' creation order is the order of the tree
        AddTeamGlow(root, art);
        var body = root.Engine.CreateObject("Body", root);
        var rig = body.AddBehaviour<RigBody>();
        rig.Build(art.Rig, DrawingLayers.Units, 0);
        body.AddBehaviour<TeamTint>();
        if (art.Skeleton)
        {
            body.AddBehaviour<Skeleton>();
        }
        else
        {
            var player = body.AddBehaviour<AnimationPlayer>();
            RigStates.AddTo(player, rig);
            body.AddBehaviour<AttackTrigger>();
            player.Play("Walk");
        }
    }

    private static UnitSpine SkeletonUnit(UnitRig art, UnitStats stats, ResourceLoader resources)
    {
        var unit = new UnitSpine
        {
            sounds = new AudioClip?[stats.Sounds.Length],
            attackAnimations = AttackNames(art.Rig),
            shootParticle = stats.ShootEffect == null ? null : resources.Load<Template>(stats.ShootEffect),
        };
        for (var i = 0; i < stats.Sounds.Length; i++)
            unit.sounds[i] = resources.Load<AudioClip>(stats.Sounds[i]);
        return unit;
    }

    private static void AddTeamGlow(SceneObject root, UnitRig art)
    {
        var glow = root.Engine.CreateObject("Team Glow", root);
        var picture = glow.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture("Effects/team_glow");
        picture.Layer = DrawingLayers.Units;
        picture.Order = -3;
        var width = art.BodyWidth * 1.8f / picture.Sprite!.Width;
        glow.LocalScale = new Vector3(width, MathF.Max(1.2f, width * 0.6f), 1f);
        glow.AddBehaviour<TeamGlow>();
    }

    /// <summary>Metal sparks and smokes where it is hit; a machine also clangs with a sound of its own.</summary>
    private static void WearMaterial(Unit unit, HitMaterial material, ResourceLoader resources)
    {
        if (material == HitMaterial.Flesh)
            return;
        unit.hitEffect = resources.Load<Template>(EffectTemplates.HitSparks);
        unit.hitSmoke = resources.Load<Template>(EffectTemplates.MetalSmoke);
        if (material == HitMaterial.Machine)
            unit.hitClip = resources.Load<AudioClip>(MachineHitClip);
    }

    private static string[] AttackNames(RigDefinition rig)
    {
        var names = new List<string>();
        foreach (var name in rig.Animations.Keys)
        {
            if (name.StartsWith("attack", StringComparison.Ordinal))
                names.Add(name);
        }
        names.Sort(StringComparer.Ordinal);
        return [.. names];
    }

    private static AudioClip? Clip(ResourceLoader resources, UnitStats stats, int index) =>
        index < stats.Sounds.Length ? resources.Load<AudioClip>(stats.Sounds[index]) : null;
}
