/*
 * Assembles one side's base as a tree of scene objects and returns its Base behaviour with the
 * pieces it works on filled in. Build makes a root at ground level that carries the behaviours and
 * the collider, and under it an art object that is mirrored for the opponent. Building pictures,
 * flag, cracks, fires and health bar hang from the art object and mirror with it; turret slots
 * hang from the root, so their X is mirrored by hand. Helpers create the pieces and either return
 * them to Build or store them in the behaviour they add.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Content.Scenery;
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Content.Templates;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>Builds a side's base: building, extension pieces, flag, turret slots with their markers, health bar.</summary>
internal static class BaseBuilder
{
    /// <summary>
    /// World units per picture pixel. Sizes and points from BaseLayout are multiplied by it, except
    /// PlayerX, which is used as world units directly.
    /// </summary>
    private const float Px = 1f / Sprite.PixelsPerUnit;

    /// <summary>
    /// Any team other than T_GOOD gets the enemy's name, side and colours, so a wrong value yields
    /// an enemy base and no error.
    /// </summary>
    public static Base Build(Engine engine, int team)
    {
        var facing = team == Unit.T_GOOD ? 1f : -1f;
        var root = engine.CreateObject(team == Unit.T_GOOD ? "Base Friendly" : "Base Enemy");
        root.LocalPosition = new Vector3(BaseLayout.PlayerX * facing, Game.GROUND_LEVEL, 0f);
        // the pictures are mirrored for the opponent, not the base itself: its turrets mirror themselves
        var art = engine.CreateObject("Base Art", root);
        art.LocalScale = new Vector3(facing, 1f, 1f);

        var home = root.AddBehaviour<Base>();
        home.team = team;
        var collider = root.AddBehaviour<BoxCollider>();
        collider.Size = BaseLayout.BodySize * Px;
        // Lifting the box by half its height puts its bottom edge on the root's origin, the ground
        // line; without it half the box would lie below ground.
        collider.Offset = new Vector2(0f, BaseLayout.BodySize.Y * 0.5f * Px);
        root.AddBehaviour<PhysicsBody>();

        // These four arrays are filled, not created, here: Base must already hold them with room
        // for five ages, unlike the spot arrays further down.
        for (var age = 0; age < 5; age++)
        {
            home.baseAgeSprites[age] = engine.Resources.Picture("Bases/base_" + age);
            home.extenders1[age] = engine.Resources.Picture("Bases/ext1_" + age);
            home.extenders2[age] = engine.Resources.Picture("Bases/ext2_" + age);
            home.extenders3[age] = engine.Resources.Picture("Bases/ext3_" + age);
        }
        // the tower behind the keep clips itself to what the keep leaves open, so it may draw over it
        home.baseObject = Picture(engine, art, "Base Picture", home.baseAgeSprites[0], 0);
        // The order numbers stack the pieces: keep 0, extensions 1 to 3, cracks 5, fires 6. A new
        // piece needs a number that fits between them.
        home.extend1 = Picture(engine, art, "Extension 1", home.extenders1[0], 1);
        home.extend2 = Picture(engine, art, "Extension 2", home.extenders2[0], 2);
        home.extend3 = Picture(engine, art, "Extension 3", home.extenders3[0], 3);
        BuildFlag(engine, art, team);

        home.buildSpots = new SceneObject[4];
        home.sellSpots = new SceneObject[4];
        var build = engine.Resources.Picture("Bases/build_marker");
        var sell = engine.Resources.Picture("Bases/sell_marker");
        for (var k = 0; k < 4; k++)
        {
            // The markers hang from the unmirrored root, so X is flipped here: a slot at X = 40
            // becomes -40 for the opponent. Hanging them from the art object as well would flip
            // them twice.
            var slot = BaseLayout.Slots[k] with { X = BaseLayout.Slots[k].X * facing };
            home.buildSpots[k] = Marker(engine, root, "Build Spot " + k, build, slot);
            home.sellSpots[k] = Marker(engine, root, "Sell Spot " + k, sell, slot);
        }
        home.healthBar = BuildHealthBar(engine, art, team);
        BuildDamage(engine, root, art);
        BuildAgeUpGlow(engine, root, team);
        return home;
    }

    // the view flashes for the player's own age-up; the rules play the player's fanfare, so only the opponent's is played here
    private static void BuildAgeUpGlow(Engine engine, SceneObject root, int team)
    {
        var glow = root.AddBehaviour<AgeUpGlow>();
        glow.burst = engine.Resources.Load<Template>(EffectTemplates.AgeBurst);
        glow.sparkle = engine.Resources.Load<Template>(EffectTemplates.AgeSparkle);
        if (team == Unit.T_GOOD)
            glow.screenFlash = engine.Resources.Load<Template>(EffectTemplates.AgeFlash);
        else
            glow.fanfare = engine.Resources.Load<AudioClip>(ResourcePaths.UpgradeAgeSound);
    }

    // cracks over the building, fires at three spots inside every age's silhouette, and what they give off
    private static void BuildDamage(Engine engine, SceneObject root, SceneObject art)
    {
        // Cracks and fires are all made up front and hidden, the cracks by disabling their
        // renderer and the fires by deactivating their objects, so whatever shows them has to undo
        // the matching switch.
        var damage = root.AddBehaviour<BaseDamage>();
        damage.art = art;
        damage.crackStages = [engine.Resources.Picture("Bases/damage_1"), engine.Resources.Picture("Bases/damage_2")];
        damage.cracks = Picture(engine, art, "Cracks", damage.crackStages[0], 5).GetBehaviour<SpriteRenderer>();
        damage.cracks!.Enabled = false;
        Vector2[] burning = [new(-35f, 70f), new(40f, 55f), new(5f, 100f)];
        damage.fires = new SceneObject[burning.Length];
        var flame = engine.Resources.Picture("Bases/damage_fire");
        for (var i = 0; i < burning.Length; i++)
        {
            var fire = Picture(engine, art, "Fire " + i, flame, 6);
            // The fire points are picture pixels measured from the art object's origin. As its
            // children they mirror with it, so the fire at -35 appears on the opposite side, at
            // +35, on the opponent's base.
            fire.LocalPosition = new Vector3(burning[i] * Px, 0f);
            fire.SetActive(false);
            damage.fires[i] = fire;
        }
        damage.smoke = engine.Resources.Load<Template>(BlastTemplates.Smoke);
        damage.blast = engine.Resources.Load<Template>("Particles/Part7");
    }

    private static SceneObject Picture(Engine engine, SceneObject root, string name, Sprite? sprite, int order)
    {
        var piece = engine.CreateObject(name, root);
        var renderer = piece.AddBehaviour<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Layer = DrawingLayers.Base;
        renderer.Order = order;
        return piece;
    }

    /// <summary>
    /// Hangs the flag at the first flag point with the first flag picture, tinted in the team's
    /// colour; the BaseFlag behaviour is added last, once the renderer it shares the object with is
    /// set up.
    /// </summary>
    private static void BuildFlag(Engine engine, SceneObject root, int team)
    {
        var flag = engine.CreateObject("Flag", root);
        flag.LocalPosition = new Vector3(BaseLayout.FlagPoint[0] * Px, 0f);
        var renderer = flag.AddBehaviour<SpriteRenderer>();
        renderer.Sprite = engine.Resources.Picture("Bases/flag_0");
        renderer.Layer = DrawingLayers.Base;
        renderer.Order = 5;
        renderer.Color = TeamColors.Of(team);
        flag.AddBehaviour<BaseFlag>();
    }

    // A slot is where a turret's axle goes, just above its ledge; its marker floats a little higher.
    private static SceneObject Marker(Engine engine, SceneObject root, string name, Sprite? sprite, Vector2 slot)
    {
        // Two objects on purpose: the returned spot keeps its place and scale, while MarkerPulse
        // overwrites the scale of the picture below it every frame. Pulsing the spot itself would
        // scale the marker's lift too, and make it bob.
        var spot = engine.CreateObject(name, root);
        spot.LocalPosition = new Vector3((slot + new Vector2(0f, BaseLayout.AxleHeight)) * Px, 0f);
        var picture = engine.CreateObject(name + " Marker", spot);
        picture.LocalPosition = new Vector3(0f, BaseLayout.MarkerLift * Px, 0f);
        var renderer = picture.AddBehaviour<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Layer = DrawingLayers.WorldUi;
        picture.AddBehaviour<MarkerPulse>();
        return spot;
    }

    /// <summary>
    /// Returns the fill, not the holder, because the fill is the part whose scale follows health.
    /// It starts at 1.2, a full bar; at half health the target is 0.6.
    /// </summary>
    private static SceneObject BuildHealthBar(Engine engine, SceneObject root, int team)
    {
        var holder = engine.CreateObject("Health Bar", root);
        holder.LocalPosition = new Vector3(BaseLayout.HealthBar * Px, 0f);
        // the base eases the fill's scale towards health / maximum × 1.2, so the frame is 1.2 wide too
        var frame = engine.CreateObject("Health Bar Frame", holder);
        frame.LocalScale = new Vector3(1.2f, 1f, 1f);
        var back = frame.AddBehaviour<SpriteRenderer>();
        back.Sprite = engine.Resources.Picture("Bases/healthbar_back");
        back.Layer = DrawingLayers.WorldUi;
        var fill = engine.CreateObject("Health Bar Fill", holder);
        fill.LocalPosition = new Vector3(2.4f * Px, 0f, 0f);
        var bar = fill.AddBehaviour<SpriteRenderer>();
        bar.Sprite = engine.Resources.Picture("Bases/healthbar_fill");
        bar.Layer = DrawingLayers.WorldUi;
        bar.Order = 1;
        bar.Color = team == Unit.T_GOOD ? Color.FromHex("#5ee05a") : Color.FromHex("#ff6a4d");
        fill.LocalScale = new Vector3(1.2f, 1f, 1f);
        return fill;
    }
}
