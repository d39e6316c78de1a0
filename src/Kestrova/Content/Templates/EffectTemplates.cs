using System.Numerics;
using Kestrova.Effects;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Templates;

/// <summary>Blood, sparks off metal, muzzle smoke and glints, the screen's flashes, the healing aura and the "+N" reward pop-up.</summary>
public static class EffectTemplates
{
    public const string HitSparks = "Effects/HitSparks";
    public const string MetalSmoke = "Effects/MetalSmoke";
    public const string BeamFlash = "Effects/BeamFlash";
    public const string AgeFlash = "Effects/AgeFlash";
    public const string HealSparkle = "Effects/HealSparkle";
    public const string AgeBurst = "Effects/AgeBurst";
    public const string AgeSparkle = "Effects/AgeSparkle";

    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // each peak is the most seen alive at once in long simulated matches, with about half as much again to spare
        resources.AddPooledTemplate("Particles/Part2", BuildBlood, peak: 280);
        resources.AddPooledTemplate(HitSparks, BuildHitSpark, peak: 72);
        resources.AddPooledTemplate(MetalSmoke, root => BuildPuff(root, "Effects/metal_smoke", 0.7f, new Vector3(0.1f, 0.55f, 0f), 0.9f, 1.012f), peak: 24);
        // both sides' beams may strike within the flash's third of a second; only the player's base flashes at an age-up
        resources.AddPooledTemplate(BeamFlash, root => BuildScreenFlash(root, "#c8f8ff", 0.45f, 0.3f), peak: 2);
        resources.AddPooledTemplate(AgeFlash, root => BuildScreenFlash(root, "#fff0b8", 0.55f, 0.7f), peak: 1);
        resources.AddPooledTemplate(HealSparkle, root => BuildSparkle(root, "Effects/heal_sparkle", 2.2f), peak: 160);
        // both bases may age up within one burst
        resources.AddPooledTemplate(AgeBurst, BuildAgeBurst, peak: 2);
        resources.AddPooledTemplate(AgeSparkle, root => BuildSparkle(root, "Effects/age_sparkle", 1.3f), peak: 24);
        resources.AddPooledTemplate("Coin", BuildCoin, peak: 6);
        // every unit wears one, its body too while it lies there
        resources.AddPooledTemplate("Aura", BuildAura, peak: 32);
        resources.AddPooledTemplate("Effects/MuzzleSmoke", root => BuildPuff(root, "Effects/smoke", 0.55f, new Vector3(0.25f, 0.35f, 0f), 1.1f, 1.012f), peak: 8);
        resources.AddPooledTemplate("Effects/CannonSmoke", root => BuildPuff(root, "Effects/smoke", 1.2f, new Vector3(0.2f, 0.45f, 0f), 0.8f, 1.01f), peak: 8);
        resources.AddPooledTemplate("Effects/LaserGlint", root => BuildPuff(root, "Effects/glint", 0.9f, Vector3.Zero, 3.5f, 0.96f), peak: 8);
    }

    private static void BuildBlood(SceneObject root)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Layer = DrawingLayers.Blood;
        var frames = new Sprite[4];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = root.Engine.Resources.Picture("Effects/blood_" + i)!;
        picture.Sprite = frames[0];
        var player = root.AddBehaviour<AnimationPlayer>();
        player.AddState(AnimationState.Frames("Blood", picture, frames, 10f, loop: true));
        var blood = root.AddBehaviour<Blood>();
        // small, dark and quick to go, so a fight does not pile up a column of drops over a soldier
        blood.alphaDecay = 3.2f;
        blood.scaleOffset = 55f;
        blood.scaleRandom = 30f;
    }

    private static void BuildHitSpark(SceneObject root)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture("Effects/hit_spark");
        picture.Layer = DrawingLayers.Effects;
        var spark = root.AddBehaviour<HitSpark>();
        spark.scaleOffset = 22f;
        spark.scaleRandom = 16f;
        spark.velocityOffset = new Vector2(-5f, 0.5f);
        spark.velocityRandom = new Vector2(10f, 5f);
        spark.drag = 0.05f;
        spark.gf = 0.35f;
        spark.alphaDecay = 5f;
        spark.scaleDecay = 1.2f;
    }

    // over everything in the world, under the HUD
    private static void BuildScreenFlash(SceneObject root, string colour, float strength, float seconds)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture("Effects/screen_flash");
        picture.Layer = DrawingLayers.WorldUi;
        picture.Order = -10;
        picture.Color = Color.FromHex(colour);
        var flash = root.AddBehaviour<ScreenFlash>();
        flash.strength = strength;
        flash.seconds = seconds;
    }

    private static void BuildCoin(SceneObject root)
    {
        var text = root.AddBehaviour<WorldText>();
        text.Size = 20f;
        text.Color = Color.FromHex("#ffd34d");
        text.OutlineColor = Color.FromHex("#4a3000");
        root.AddBehaviour<CoinFadeAway>();
    }

    private static void BuildAura(SceneObject root)
    {
        var resources = root.Engine.Resources;
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = resources.Picture("Effects/aura");
        picture.Layer = DrawingLayers.Units;
        picture.Order = -1;
        var healing = root.AddBehaviour<HealingAura>();
        healing.sparkle = resources.Load<Template>(HealSparkle);
        var body = root.Engine.CreateObject("Glow", root);
        healing.glow = body.AddBehaviour<SpriteRenderer>();
        healing.glow.Sprite = resources.Picture("Effects/heal_body_glow");
        healing.glow.Layer = DrawingLayers.Units;
        healing.glow.Order = -2;
    }

    // a burst of light over a base as it reaches a new age
    private static void BuildAgeBurst(SceneObject root)
    {
        BuildPuff(root, "Effects/age_burst", 3.4f, Vector3.Zero, 0.8f, 1.006f);
        var picture = root.GetBehaviour<SpriteRenderer>()!;
        picture.Order = 3;
        root.GetBehaviour<ClassicSmoke>()!.rot = 0.25f;
    }

    // rises (from a healed unit's feet, over a base that ages up) and fades on the way up
    private static void BuildSparkle(SceneObject root, string art, float alphaDecay)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture(art);
        picture.Layer = DrawingLayers.Effects;
        var sparkle = root.AddBehaviour<Particle>();
        sparkle.looksOnly = true;
        sparkle.scaleOffset = 22f;
        sparkle.scaleRandom = 18f;
        sparkle.positionOffset = Vector2.Zero;
        sparkle.positionRandom = Vector2.Zero;
        sparkle.velocityOffset = new Vector2(-0.3f, 0.8f);
        sparkle.velocityRandom = new Vector2(0.6f, 0.8f);
        sparkle.gf = -0.02f;
        sparkle.rotOffset = -3f;
        sparkle.rotRandom = 6f;
        sparkle.alphaDecay = alphaDecay;
        sparkle.scaleDecay = 0.3f;
    }

    private static void BuildPuff(SceneObject root, string art, float scale, Vector3 drift, float fadeOut, float grow)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture(art);
        picture.Layer = DrawingLayers.Effects;
        root.LocalScale = new Vector3(scale);
        var smoke = root.AddBehaviour<ClassicSmoke>();
        smoke.vel = drift;
        smoke.fadeOut = fadeOut;
        smoke.scaleChange = grow;
        smoke.rot = 0.6f;
    }
}
