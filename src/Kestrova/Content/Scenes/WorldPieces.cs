using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>Small helpers that lay out world-space interface pieces on the world interface layer, each one named object.</summary>
internal sealed class WorldPieces(Engine engine)
{
    public Engine Engine => engine;

    public SceneObject Group(SceneObject parent, string name, Vector2 at)
    {
        var group = engine.CreateObject(name, parent);
        group.LocalPosition = new Vector3(at, 0f);
        return group;
    }

    /// <summary>
    /// A picture centred on <paramref name="at"/> whatever its pivot (a unit's icon stands on its feet), scaled
    /// so its larger side measures <paramref name="size"/> world units.
    /// </summary>
    public SpriteRenderer Picture(SceneObject parent, string name, Sprite? sprite, Vector2 at, float size, int order)
    {
        var piece = Group(parent, name, at);
        var renderer = piece.AddBehaviour<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Layer = DrawingLayers.WorldUi;
        renderer.Order = order;
        if (sprite == null)
            return renderer;
        var scale = size / MathF.Max(sprite.WorldWidth, sprite.WorldHeight);
        piece.LocalScale = new Vector3(scale);
        var centre = new Vector2((sprite.Width * 0.5f) - sprite.PivotX, sprite.PivotY - (sprite.Height * 0.5f)) / Sprite.PixelsPerUnit;
        piece.LocalPosition = new Vector3(at - (centre * scale), 0f);
        return renderer;
    }

    /// <summary>A flat rectangle of a colour, <paramref name="size"/> world units across.</summary>
    public SpriteRenderer Patch(SceneObject parent, string name, Color colour, Vector2 at, Vector2 size, int order)
    {
        var piece = Group(parent, name, at);
        piece.LocalScale = new Vector3(size * Sprite.PixelsPerUnit, 1f);
        var renderer = piece.AddBehaviour<SpriteRenderer>();
        renderer.Sprite = Sprite.WhitePatch;
        renderer.Color = colour;
        renderer.Layer = DrawingLayers.WorldUi;
        renderer.Order = order;
        return renderer;
    }

    public WorldText Text(SceneObject parent, string name, string text, float size, Color colour, Vector2 at, int order, TextAlign align = TextAlign.Center)
    {
        var piece = Group(parent, name, at);
        var label = piece.AddBehaviour<WorldText>();
        label.Text = text;
        label.Size = size;
        label.Color = colour;
        label.Align = align;
        label.Layer = DrawingLayers.WorldUi;
        label.Order = order;
        return label;
    }
}
