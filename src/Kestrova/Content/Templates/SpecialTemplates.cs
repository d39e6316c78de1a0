using System.Numerics;
using Kestrova.Content.Tuning;
using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Weapons;

namespace Kestrova.Content.Templates;

/// <summary>The five ages' special attacks: their controllers and what they let fall.</summary>
public static class SpecialTemplates
{
    private const float BomberDrop = 15f;

    // a special's controller lasts a few seconds and each side fires one at most every 50: one a side
    private const int Controllers = 2;

    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // a whole shower, volley or sweep waits in its pool, handed out oldest first, so each piece of one is an object of its own
        var pace = SpecialCadences.Standard;
        var comets = (pace.CometSteps - 1) / pace.CometEvery;
        var arrows = pace.ArrowSteps / pace.ArrowEvery;
        var circles = (int)(pace.BeamRange / pace.BeamJump) + 1;
        resources.AddPooledTemplate("Specials/SpecialComets", root => root.AddBehaviour<SpecialComets>(), peak: Controllers);
        resources.AddPooledTemplate("Specials/Comet", root => Falling<Comet>(root, "Weapons/comet", 0.5f).impact = resources.Load<Template>(BlastTemplates.CometImpact), peak: comets, oldestFirst: true);
        resources.AddPooledTemplate("Specials/SpecialArrows", root => root.AddBehaviour<SpecialArrows>(), peak: Controllers);
        resources.AddPooledTemplate("Specials/Arrows", Arrows, peak: arrows, oldestFirst: true);
        resources.AddPooledTemplate("Specials/SpecialHeal", root => root.AddBehaviour<SpecialHeal>(), peak: Controllers);
        resources.AddPooledTemplate("Specials/SpecialBomber", Bomber, peak: Controllers);
        // a bomber lets fall a dozen, a few in the air at once; both sides' bombers can overlap
        resources.AddPooledTemplate("Specials/Bomb", root => Falling<SpecialBomb>(root, "Weapons/bomb", 0.35f), peak: 8);
        resources.AddPooledTemplate("Specials/SpecialBeam", Beam, peak: Controllers);
        resources.AddPooledTemplate("Specials/BeamCircle", BeamCircle, peak: circles, oldestFirst: true);
    }

    private static T Falling<T>(SceneObject root, string art, float size) where T : Bullet, new()
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture(art);
        picture.Layer = DrawingLayers.Effects;
        root.AddBehaviour<BoxCollider>().Size = new Vector2(size);
        return root.AddBehaviour<T>();
    }

    // one arrow that hurts, flying in a loose bunch of two more that are only seen, each with a streak behind
    private static void Arrows(SceneObject root)
    {
        Falling<SpecialArrow>(root, "Weapons/arrow", 0.3f);
        Streak(root);
        Companion(root, new Vector2(-9f, 6f));
        Companion(root, new Vector2(-20f, -5f));
    }

    private static void Companion(SceneObject arrow, Vector2 artPixels)
    {
        var companion = arrow.Engine.CreateObject("Companion", arrow);
        companion.LocalPosition = new Vector3(artPixels / Sprite.PixelsPerUnit, 0f);
        var picture = companion.AddBehaviour<SpriteRenderer>();
        picture.Sprite = arrow.Engine.Resources.Picture("Weapons/arrow");
        picture.Layer = DrawingLayers.Effects;
        Streak(companion);
    }

    private static void Streak(SceneObject arrow)
    {
        var streak = arrow.Engine.CreateObject("Streak", arrow);
        streak.LocalPosition = new Vector3(-15f / Sprite.PixelsPerUnit, 0f, 0f);
        var picture = streak.AddBehaviour<SpriteRenderer>();
        picture.Sprite = arrow.Engine.Resources.Picture("Effects/arrow_streak");
        picture.Layer = DrawingLayers.Effects;
        picture.Order = -1;
    }

    // the player's bomber comes in from beyond the left base; the opponent's starts 1000 px further right.
    // Its picture hangs from a point 15 art px above its middle, so the whole plane flies clear of the HUD band.
    private static void Bomber(SceneObject root)
    {
        root.LocalPosition = new Vector3(BaseLayout.PlayerX - 3f, 3.1f, 0f);
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture("Weapons/bomber");
        picture.Layer = DrawingLayers.Front;
        root.AddBehaviour<SpecialBomber>();
        // the side's roundels over the plain ones on the fuselage and the tail
        Roundel(root, new Vector2(-25f, 1.6f - BomberDrop), 1f);
        Roundel(root, new Vector2(-61.4f, 16.4f - BomberDrop), 0.6f);
        root.AddBehaviour<SideMarkings>();
    }

    private static void Roundel(SceneObject bomber, Vector2 artPixels, float size)
    {
        var roundel = bomber.Engine.CreateObject("Roundel", bomber);
        roundel.LocalPosition = new Vector3(artPixels / Sprite.PixelsPerUnit, 0f);
        roundel.LocalScale = new Vector3(size, size, 1f);
        var picture = roundel.AddBehaviour<SpriteRenderer>();
        picture.Sprite = bomber.Engine.Resources.Picture("Weapons/roundel");
        picture.Layer = DrawingLayers.Front;
        picture.Order = 1;
    }

    private static void Beam(SceneObject root)
    {
        root.LocalPosition = new Vector3(BaseLayout.PlayerX - 0.5f, Game.GROUND_LEVEL, 0f);
        var picture = root.AddBehaviour<SpriteRenderer>();
        var resources = root.Engine.Resources;
        Sprite[] frames = [resources.Picture("Weapons/beam")!, resources.Picture("Weapons/beam_frame_1")!, resources.Picture("Weapons/beam_frame_2")!];
        picture.Sprite = frames[0];
        picture.Layer = DrawingLayers.Front;
        var player = root.AddBehaviour<AnimationPlayer>();
        player.AddState(AnimationState.Frames("Beam", picture, frames, 30f, loop: false));
        root.AddBehaviour<SpecialBeam>().flash = resources.Load<Template>(EffectTemplates.BeamFlash);
    }

    // the flare stays and fades; only the striking child goes after its one step
    private static void BeamCircle(SceneObject root)
    {
        var flare = root.AddBehaviour<SpriteRenderer>();
        flare.Sprite = root.Engine.Resources.Picture("Weapons/beam_circle");
        flare.Layer = DrawingLayers.Effects;
        var fade = root.AddBehaviour<ClassicSmoke>();
        fade.fadeOut = 2f;
        fade.scaleChange = 1.01f;
        var strike = root.Engine.CreateObject("Strike", root);
        strike.AddBehaviour<BoxCollider>().Size = new Vector2(1f, 1.5f);
        strike.AddBehaviour<SpecialBeamCircle>();
    }
}
