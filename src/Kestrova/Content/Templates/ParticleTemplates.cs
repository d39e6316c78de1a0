/*
 * Registers the numbered particle templates that are looked up by path. Each entry pairs a picture
 * with one of a few builders: Loose for Particle pieces, Puff for drifting ClassicSmoke, Blast for
 * dressed fireballs, and BurningOil and PouredOil for drops with a collider. Every builder starts
 * by attaching the picture, directly or through another builder, and then adds the behaviour that
 * drives it. Blast also relies on BlastTemplates, whose paths it loads through Dress.
 */
using System.Numerics;
using Kestrova.Effects;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Weapons;

namespace Kestrova.Content.Templates;

/// <summary>
/// The catalogue's effects "Particles/Part1" to "Particles/Part14" besides the blood: dust, stone chips, the
/// comet's fire trail, burning oil and its splash, flashes and blasts, the poured oil stream, sparks, debris,
/// smoke and plasma.
/// </summary>
public static class ParticleTemplates
{
    /// <summary>
    /// The numbering skips 2 because EffectTemplates registers "Particles/Part2", the blood.
    /// Entries without a peak leave the pool's size to the loader's default.
    /// </summary>
    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // each peak is the most seen alive at once in long simulated matches, with about half as much again to spare
        resources.AddPooledTemplate("Particles/Part1", root => Loose(root, "Weapons/dust", p => { p.alphaDecay = 2f; p.gf = 0.02f; p.scaleOffset = 40f; }));
        resources.AddPooledTemplate("Particles/Part3", root => Loose(root, "Weapons/stone_chip", p => { p.scaleOffset = 40f; p.scaleRandom = 16f; }), peak: 64);
        resources.AddPooledTemplate("Particles/Part4", root => Puff(root, "Weapons/fire_trail", 0.8f, new Vector3(0f, 0.3f, 0f), 2.5f, 0.97f), peak: 56);
        // Shares its builder with Part11, so a change to the box or scale in BurningOil alters
        // both the ember and the debris.
        resources.AddPooledTemplate("Particles/Part5", root => BurningOil(root, "Weapons/ember"), peak: 10);
        resources.AddPooledTemplate("Particles/Part6", root => Puff(root, "Weapons/oil_splash", 1f, Vector3.Zero, 0.8f, 1f), peak: 10);
        resources.AddPooledTemplate("Particles/Part7", root => Blast(root, 0.8f, 1.2f, 1f), peak: 12);
        resources.AddPooledTemplate("Particles/Part8", PouredOil, peak: 36);
        resources.AddPooledTemplate("Particles/Part9", root => Loose(root, "Weapons/oil_drop", p => { p.alphaDecay = 3f; p.scaleOffset = 30f; }), peak: 64);
        resources.AddPooledTemplate("Particles/Part10", root => Loose(root, "Weapons/spark", p => { p.alphaDecay = 4f; p.scaleOffset = 40f; }), peak: 32);
        resources.AddPooledTemplate("Particles/Part11", root => BurningOil(root, "Weapons/debris"), peak: 16);
        // Size 2 makes Dress ask for 8 pieces of debris and 5 puffs of smoke, against 4 and 3 for
        // Part7 at size 1.
        resources.AddPooledTemplate("Particles/Part12", root => Blast(root, 1.8f, 1.1f, 2f), peak: 8);
        resources.AddPooledTemplate("Particles/Part13", root => Puff(root, "Weapons/smoke_puff", 1f, new Vector3(0.1f, 0.4f, 0f), 0.7f, 1.01f));
        resources.AddPooledTemplate("Particles/Part14", root => Loose(root, "Weapons/plasma_spark", p => { p.alphaDecay = 3f; p.scaleOffset = 40f; }));
    }

    /// <summary>
    /// Returns the renderer for PouredOil, which needs it for its animation; the other builders
    /// ignore the result.
    /// </summary>
    private static SpriteRenderer Picture(SceneObject root, string art)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture(art);
        picture.Layer = DrawingLayers.Effects;
        return picture;
    }

    /// <summary>
    /// The callback runs after the behaviour is attached, so its values replace the Particle
    /// defaults, and whatever it does not assign keeps them. Part3, for instance, changes only the
    /// two scale fields.
    /// </summary>
    private static void Loose(SceneObject root, string art, Action<Particle> tune)
    {
        Picture(root, art);
        tune(root.AddBehaviour<Particle>());
    }

    /// <summary>
    /// Unlike the puff builder in BlastTemplates, this one also takes a drift, and it returns
    /// nothing, so callers tune it only through the arguments.
    /// </summary>
    private static void Puff(SceneObject root, string art, float scale, Vector3 drift, float fadeOut, float grow)
    {
        Picture(root, art);
        root.LocalScale = new Vector3(scale);
        var smoke = root.AddBehaviour<ClassicSmoke>();
        smoke.vel = drift;
        smoke.fadeOut = fadeOut;
        smoke.scaleChange = grow;
    }

    // the fireball itself, dressed in a flash, a ring, debris, smoke and a scorch where it meets the ground
    private static void Blast(SceneObject root, float scale, float fadeOut, float size)
    {
        // The scale applies to the fireball's root, while size goes only to the burst that Dress
        // adds. The two are independent: Part7 uses 0.8 with size 1, and Part12 uses 1.8 with size
        // 2.
        Puff(root, "Weapons/explosion", scale, Vector3.Zero, fadeOut, 1.02f);
        BlastTemplates.Dress(root, size);
    }

    private static void BurningOil(SceneObject root, string art)
    {
        Picture(root, art);
        root.AddBehaviour<BoxCollider>().Size = new Vector2(0.2f, 0.2f);
        var drop = root.AddBehaviour<OilPart>();
        // Only the scale's random part is set; the rest of the motion comes from OilPart's own
        // defaults.
        drop.scaleRandom = 30f;
    }

    private static void PouredOil(SceneObject root)
    {
        var picture = Picture(root, "Weapons/oil_drop");
        root.AddBehaviour<BoxCollider>().Size = new Vector2(0.2f, 0.25f);
        var player = root.AddBehaviour<AnimationPlayer>();
        // A single-frame loop keeps the oil drop on show while still giving the player a state,
        // under the same name the blood template uses. The sprite is read from the renderer, so
        // Picture must have run before this.
        player.AddState(AnimationState.Frames("Blood", picture, [picture.Sprite!], 10f, loop: true));
        var drop = root.AddBehaviour<OilPourPart>();
        drop.velocityOffset = new Vector2(-0.6f, -1.5f);
        drop.velocityRandom = new Vector2(1.2f, 1f);
        // Both position offsets are minus half of their random values (-3 with 6, -2 with 4), as
        // is the horizontal velocity (-0.6 with 1.2). The vertical velocity is not balanced this
        // way.
        drop.positionOffset = new Vector2(-3f, -2f);
        drop.positionRandom = new Vector2(6f, 4f);
    }
}
