using System.Numerics;
using Kestrova.Content.Scenery;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The battlefield behind the armies: the sky (the camera's clear colour and its gradient towards the horizon),
/// far mountains, a middle band of hills and trees, drifting clouds and the ground strip at the ground line.
/// Far layers follow the camera part of the way, so they seem to move slower.
/// </summary>
internal static class BattlefieldBuilder
{
    /// <summary>The top colour of the sky's gradient, used as the camera's clear colour so the two meet seamlessly.</summary>
    public static readonly Color SkyTop = Color.FromHex("#5ba6e0");

    private const float SkyFoot = Game.GROUND_LEVEL + 1.1f;
    private const float SkyBandHeight = 7.5f;

    /// <summary>
    /// The sky towards the horizon: its pale foot behind the mountains' base and its top in the clear colour,
    /// so however far the camera pulls back the sky has no edge. Painted by the camera across the whole view
    /// rather than as a picture, so it costs no texture and no quad wider than the screen.
    /// </summary>
    public static readonly SkyGradient Sky = new([
        new SkyStop(SkyFoot + SkyBandHeight, SkyTop),
        new SkyStop(SkyFoot + (SkyBandHeight * 0.5f), Color.FromHex("#8cc4ec")),
        new SkyStop(SkyFoot + (SkyBandHeight * 0.2f), Color.FromHex("#cfe3ea")),
        new SkyStop(SkyFoot, Color.FromHex("#f3e2c0")),
    ]);

    public static void Build(Engine engine)
    {
        Cloud(engine, "Cloud 1", "Battlefield/cloud1", -14f, 3.1f, 0.10f);
        Cloud(engine, "Cloud 2", "Battlefield/cloud2", -2f, 3.8f, 0.07f);
        Cloud(engine, "Cloud 3", "Battlefield/cloud1", 9f, 2.6f, 0.12f);
        Cloud(engine, "Cloud 4", "Battlefield/cloud2", 20f, 3.4f, 0.09f);

        Strip(engine, "Far Mountains", "Battlefield/far_mountains", DrawingLayers.Far, 0.8f, Game.GROUND_LEVEL + 1.1f, tiles: 3, from: -36f);
        Strip(engine, "Hills", "Battlefield/hills", DrawingLayers.Hills, 0.5f, Game.GROUND_LEVEL - 0.3f, tiles: 3, from: -36f);
        Strip(engine, "Ground", "Battlefield/ground", DrawingLayers.Ground, 0f, Game.GROUND_LEVEL, tiles: 6, from: -24f);
    }

    private static SceneObject Layer(Engine engine, string name, string art, string layer, float follow, float x, float y, float followY = 0f)
    {
        var strip = engine.CreateObject(name);
        var renderer = strip.AddBehaviour<SpriteRenderer>();
        renderer.Sprite = engine.Resources.Picture(art);
        renderer.Layer = layer;
        strip.LocalPosition = new Vector3(x, y, 0f);
        if (follow != 0f || followY != 0f)
        {
            var parallax = strip.AddBehaviour<Parallax>();
            parallax.follow = follow;
            parallax.followY = followY;
            parallax.baseX = x;
            parallax.baseY = y;
        }
        return strip;
    }

    private static void Strip(Engine engine, string name, string art, string layer, float follow, float y, int tiles, float from)
    {
        var strip = Layer(engine, name, art, layer, follow, from, y);
        strip.GetBehaviour<SpriteRenderer>()!.TileCount = tiles;
    }

    private static void Cloud(Engine engine, string name, string art, float x, float y, float speed)
    {
        var cloud = Layer(engine, name, art, DrawingLayers.Sky, 0.9f, x, y);
        cloud.GetBehaviour<SpriteRenderer>()!.Order = 1;
        cloud.AddBehaviour<DriftingCloud>().speed = speed;
    }
}
