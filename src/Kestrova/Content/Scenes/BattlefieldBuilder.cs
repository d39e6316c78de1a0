using System.Numerics;
using Kestrova.Content.Scenery;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The battlefield behind the armies: the sky (the camera's clear colour plus a band towards the horizon),
/// far mountains, a middle band of hills and trees, drifting clouds and the ground strip at the ground line.
/// Far layers follow the camera part of the way, so they seem to move slower.
/// </summary>
internal static class BattlefieldBuilder
{
    /// <summary>The top colour of the sky band, used as the camera's clear colour so the two meet seamlessly.</summary>
    public static readonly Color SkyTop = Color.FromHex("#5ba6e0");

    private const float SkyBandHeight = 7.5f;

    public static void Build(Engine engine)
    {
        // a 16-pixel gradient stretched across the screen, its pale foot behind the mountains' base and its
        // top in the clear colour, so however far the camera pulls back the sky has no edge
        var sky = Layer(engine, "Sky Band", "Battlefield/sky_band", DrawingLayers.Sky, follow: 1f, x: 0f, y: Game.GROUND_LEVEL + 1.1f + (SkyBandHeight * 0.5f));
        sky.LocalScale = new Vector3(120f, SkyBandHeight / 5.5f, 1f);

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
