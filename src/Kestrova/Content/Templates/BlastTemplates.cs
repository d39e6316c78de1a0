/*
 * Registers the blast pieces and the comet's impact as pooled templates, and fits the same pieces
 * onto fireballs that other templates build. Register gives the loader one build callback per
 * path, and each callback attaches behaviours to the root object it receives. Puff is the shared
 * base for the pieces that are a single fading picture, while rubble is a Particle. Dress and
 * BuildCometImpact both add a BlastBurst and fill its template fields by loading the paths that
 * Register adds.
 */
using System.Numerics;
using Kestrova.Effects;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Templates;

/// <summary>
/// The pieces blasts and impacts are dressed in (flash, ring, debris, smoke, dust, scorch mark) and the
/// comet's impact that puts some of them together.
/// </summary>
public static class BlastTemplates
{
    /// <summary>
    /// Registration and loading both go through these constants. Some differ from the picture keys
    /// only in letter case, as "Effects/Rubble" does from the picture "Effects/rubble", so the two
    /// are not interchangeable.
    /// </summary>
    public const string Flash = "Effects/BlastFlash";
    public const string Ring = "Effects/BlastRing";
    public const string Rubble = "Effects/Rubble";
    public const string Smoke = "Effects/BlastSmoke";
    public const string Dust = "Effects/ImpactDust";
    public const string Scorch = "Effects/Scorch";
    public const string CometImpact = "Effects/CometImpact";

    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // each peak is the most seen alive at once in long simulated matches, with about half as much again to spare
        resources.AddPooledTemplate(Flash, root => Puff(root, "Effects/blast_flash", 1.5f, 5f, 1.03f).GetBehaviour<SpriteRenderer>()!.Order = 2, peak: 8);
        resources.AddPooledTemplate(Ring, root => Puff(root, "Effects/shock_ring", 0.5f, 3.2f, 1.085f), peak: 10);
        resources.AddPooledTemplate(Rubble, BuildRubble, peak: 56);
        // Puff has to run first, because Behind adjusts the renderer that Puff attached and set
        // up.
        resources.AddPooledTemplate(Smoke, root => Behind(Puff(root, "Effects/blast_smoke", 1f, 0.38f, 1.007f), 0.7f), peak: 80);
        resources.AddPooledTemplate(Dust, root => Behind(Puff(root, "Effects/impact_dust", 1f, 0.55f, 1.01f), 0.85f), peak: 64);
        resources.AddPooledTemplate(Scorch, BuildScorch, peak: 36);
        resources.AddPooledTemplate(CometImpact, BuildCometImpact, peak: 2);
    }

    /// <summary>Dresses a fireball template in the blast's pieces, at a size (1 for a shell).</summary>
    public static void Dress(SceneObject root, float size)
    {
        ArgumentNullException.ThrowIfNull(root);
        var resources = root.Engine.Resources;
        // The burst only receives references and numbers here; the pieces themselves are separate
        // pooled templates, so a change to one of them shows in each blast that uses it.
        var burst = root.AddBehaviour<BlastBurst>();
        burst.size = size;
        burst.flash = resources.Load<Template>(Flash);
        burst.ring = resources.Load<Template>(Ring);
        burst.debris = resources.Load<Template>(Rubble);
        burst.smoke = resources.Load<Template>(Smoke);
        burst.scorch = resources.Load<Template>(Scorch);
        // The cast drops the fraction: size 1 gives 4 pieces of debris, size 2 gives 8, and 0.9
        // would give 3 (from 3.6).
        burst.debrisCount = (int)(4 * size);
        // The added 1 keeps at least one puff of smoke even when 2 * size is below one: size 1
        // gives 3, size 2 gives 5, and 0.4 would give 1.
        burst.smokeCount = 1 + (int)(2 * size);
    }

    /// <summary>
    /// Returns the smoke behaviour rather than the root, so that callers can adjust it further or
    /// reach the renderer beside it through GetBehaviour.
    /// </summary>
    private static ClassicSmoke Puff(SceneObject root, string art, float scale, float fadeOut, float grow)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture(art);
        picture.Layer = DrawingLayers.Effects;
        root.LocalScale = new Vector3(scale);
        var puff = root.AddBehaviour<ClassicSmoke>();
        puff.fadeOut = fadeOut;
        puff.scaleChange = grow;
        return puff;
    }

    // what lingers sits behind the fireball and starts part see-through
    private static void Behind(ClassicSmoke puff, float alpha)
    {
        // The renderer must already be on the same object; the null check is suppressed, so
        // calling this on a puff without one fails on the next line.
        var picture = puff.GetBehaviour<SpriteRenderer>()!;
        picture.Order = -1;
        picture.Color = picture.Color.WithAlpha(alpha);
    }

    /// <summary>
    /// The horizontal offsets of position and velocity and the rotation offset are each minus half
    /// of their random value (-6 with 12, -5 with 10, -14 with 28), so change each pair together to
    /// keep that balance.
    /// </summary>
    private static void BuildRubble(SceneObject root)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture("Effects/rubble");
        picture.Layer = DrawingLayers.Effects;
        var piece = root.AddBehaviour<Particle>();
        piece.looksOnly = true;
        piece.scaleOffset = 26f;
        piece.scaleRandom = 22f;
        piece.positionOffset = new Vector2(-6f, 0f);
        piece.positionRandom = new Vector2(12f, 8f);
        piece.velocityOffset = new Vector2(-5f, 3f);
        piece.velocityRandom = new Vector2(10f, 6f);
        piece.drag = 0.02f;
        piece.gf = 0.35f;
        piece.rotOffset = -14f;
        piece.rotRandom = 28f;
        piece.alphaDecay = 1.2f;
    }

    // lies on the ground strip and fades over some seconds
    private static void BuildScorch(SceneObject root)
    {
        var mark = Puff(root, "Effects/scorch", 1f, 0.16f, 1f);
        var picture = root.GetBehaviour<SpriteRenderer>()!;
        // Puff has already put the picture on the Effects layer, so this override has to follow
        // it.
        picture.Layer = DrawingLayers.Ground;
        picture.Order = 5;
        mark.scaleChange = 1f;
    }

    /// <summary>
    /// Sets its own counts instead of calling Dress, whose formulas would give 3 debris but only 2
    /// smoke at size 0.9; here there are 4, and the smoke slot holds the dust template.
    /// </summary>
    private static void BuildCometImpact(SceneObject root)
    {
        var resources = root.Engine.Resources;
        var burst = root.AddBehaviour<BlastBurst>();
        burst.flash = resources.Load<Template>(Flash);
        burst.ring = resources.Load<Template>(Ring);
        burst.debris = resources.Load<Template>(Rubble);
        burst.smoke = resources.Load<Template>(Dust);
        burst.scorch = resources.Load<Template>(Scorch);
        burst.debrisCount = 3;
        burst.smokeCount = 4;
        burst.size = 0.9f;
        burst.goesAtOnce = true;
    }
}
