/*
 * Registers the chain of templates behind the victory fireworks. The launcher refers to the
 * rocket, the rocket to the spark and the ember, and the spark to the ember as its trail. Each
 * link is loaded by path while the template that holds it is being built. Sparks and embers share
 * the Glow builder and the FireworkSpark behaviour, and differ in size, trail, fade and gravity.
 */
using System.Numerics;
using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Templates;

/// <summary>"Fireworks Launcher", set off over the field at a victory, with its rockets, sparks and embers.</summary>
public static class FireworksTemplates
{
    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // The launcher is a plain template, while the rockets, sparks and embers it leads to are
        // pooled.
        resources.AddTemplate(ResourcePaths.FireworksLauncher, Launcher);
        resources.AddPooledTemplate(ResourcePaths.FireworkRocket, Rocket);
        resources.AddPooledTemplate(ResourcePaths.FireworkSpark, Spark);
        resources.AddPooledTemplate(ResourcePaths.FireworkEmber, Ember);
    }

    // on the ground; the match moves it under the camera
    private static void Launcher(SceneObject root)
    {
        root.LocalPosition = new Vector3(0f, Game.GROUND_LEVEL, 0f);
        root.AddBehaviour<FireworksLauncher>().rocket = root.Engine.Resources.Load<Template>(ResourcePaths.FireworkRocket);
    }

    /// <summary>
    /// The rocket holds the ember template directly as well as reaching it through the spark's
    /// trail, so a change to the ember affects both uses.
    /// </summary>
    private static void Rocket(SceneObject root)
    {
        var resources = root.Engine.Resources;
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = resources.Picture("Effects/firework_rocket");
        picture.Layer = DrawingLayers.Front;
        var rocket = root.AddBehaviour<FireworkRocket>();
        rocket.spark = resources.Load<Template>(ResourcePaths.FireworkSpark);
        rocket.ember = resources.Load<Template>(ResourcePaths.FireworkEmber);
        rocket.launchClip = resources.Load<AudioClip>(ResourcePaths.FireworkLaunchSound);
        rocket.burstClip = resources.Load<AudioClip>(ResourcePaths.FireworkCrackleSound);
    }

    /// <summary>
    /// Leaves fade, gravity and trail at the behaviour's own defaults; callers override just what
    /// differs.
    /// </summary>
    private static FireworkSpark Glow(SceneObject root, float size)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture("Effects/firework_spark");
        picture.Layer = DrawingLayers.Front;
        root.LocalScale = new Vector3(size);
        return root.AddBehaviour<FireworkSpark>();
    }

    /// <summary>
    /// Keeps the default fade and gravity, so tuning the FireworkSpark defaults changes sparks but
    /// not the embers' two values set below.
    /// </summary>
    private static void Spark(SceneObject root)
    {
        var spark = Glow(root, 1f);
        spark.trail = root.Engine.Resources.Load<Template>(ResourcePaths.FireworkEmber);
    }

    // the trails' embers hang where they were shed and die out fast
    private static void Ember(SceneObject root)
    {
        // No trail is set here: the ember ends the chain, and giving it the ember path would make
        // the template refer to itself.
        var ember = Glow(root, 0.55f);
        ember.fade = 0.06f;
        ember.gravity = 0.0004f;
    }
}
