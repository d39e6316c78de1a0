using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Draws the world through the main camera: first the camera's sky gradient, as flat quads coloured at their
/// corners (no picture to sample), then the sorted draw list: each sprite's picture with its pivot on
/// the object, sized in world units and carried by the object's world matrix (so rotation and mirroring
/// come for free), repeated to the right for strips; world texts at their objects. Anything wholly
/// outside the camera's x-range is skipped before it reaches the batch.
/// </summary>
internal sealed class WorldRenderer(SpriteAtlas atlas, TextPainter texts, QuadBatch batch)
{
    public const string CutOffName = "_CutOff";

    private float cameraX, cameraY, pixelsPerUnit, halfScreenWidth, halfScreenHeight, left, right;

    public void Draw(Engine engine, Camera camera)
    {
        var position = camera.ViewCentre;
        cameraX = position.X;
        cameraY = position.Y;
        pixelsPerUnit = camera.PixelsPerUnit;
        halfScreenWidth = engine.Screen.Width * 0.5f;
        halfScreenHeight = engine.Screen.Height * 0.5f;
        left = cameraX - camera.HalfWidth;
        right = cameraX + camera.HalfWidth;

        if (camera.Sky is { } sky)
            DrawSky(sky);
        engine.DrawList.Rebuild();
        var items = engine.DrawList.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Sprite != null)
                DrawSprite(item.Sprite);
            else if (item.Text != null)
                DrawText(item.Text);
        }
    }

    // each band between two stops spans the screen's width, its colours blended down it by the rasteriser
    private void DrawSky(SkyGradient sky)
    {
        var stops = sky.Stops;
        var screenWidth = halfScreenWidth * 2f;
        var screenHeight = halfScreenHeight * 2f;
        var (texture, u, v) = atlas.White(batch.CurrentTexture);
        for (var i = 1; i < stops.Count; i++)
        {
            var top = ToScreen(new Vector2(0f, stops[i - 1].Height)).Y;
            var bottom = ToScreen(new Vector2(0f, stops[i].Height)).Y;
            if (bottom <= 0f || top >= screenHeight)
                continue;
            var upper = VertexColor.From(stops[i - 1].Color);
            var lower = VertexColor.From(stops[i].Color);
            batch.Shape(texture, u, v, new Vector2(0f, top), upper, new Vector2(0f, bottom), lower, new Vector2(screenWidth, bottom), lower, new Vector2(screenWidth, top), upper);
        }
    }

    private void DrawSprite(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var cutOff = Math.Clamp(renderer.GetFloat(CutOffName), 0f, 1f);
        if (cutOff >= 1f)
            return;
        uint texture;
        UvRect uv, area;
        if (sprite.IsWhitePatch)
        {
            var white = atlas.White(batch.CurrentTexture);
            texture = white.TextureId;
            uv = new UvRect(white.U, white.V, white.U, white.V);
            area = UvRect.Whole with { V1 = 1f - cutOff };
        }
        else
        {
            var entry = atlas.World(sprite);
            if (!entry.IsDrawable || !entry.Shown(1f - cutOff, out area, out uv))
                return;
            texture = entry.TextureId;
        }

        // the picture's corners in the object's own space, world units, y up; the quad covers only the
        // part of the picture kept in the atlas, the rest of it being clear
        var width = sprite.WorldWidth;
        var x0 = -sprite.PivotX / Sprite.PixelsPerUnit;
        var top = (sprite.PivotY / Sprite.PixelsPerUnit) - (sprite.WorldHeight * area.V0);
        var bottom = (sprite.PivotY / Sprite.PixelsPerUnit) - (sprite.WorldHeight * area.V1);

        var m = renderer.Object.WorldMatrix;
        var color = VertexColor.From(renderer.Color);
        var tiles = Math.Max(1, renderer.TileCount);
        if (tiles > 1 && m.M12 == 0f && m.M21 == 0f)
        {
            DrawStrip(renderer, texture, uv, area, Vector2.Transform(new Vector2(x0, top), m), Vector2.Transform(new Vector2(x0, bottom), m), m.M11 * width, tiles, color);
            return;
        }
        var axis = new Vector2(m.M11, m.M12);
        var step = axis * width;
        var span = axis * (width * (area.U1 - area.U0));
        var topLeft = Vector2.Transform(new Vector2(x0 + (width * area.U0), top), m);
        var bottomLeft = Vector2.Transform(new Vector2(x0 + (width * area.U0), bottom), m);
        for (var t = 0; t < tiles; t++)
        {
            var tl = topLeft + (step * t);
            var bl = bottomLeft + (step * t);
            var tr = tl + span;
            var br = bl + span;
            var minX = MathF.Min(MathF.Min(tl.X, bl.X), MathF.Min(tr.X, br.X));
            var maxX = MathF.Max(MathF.Max(tl.X, bl.X), MathF.Max(tr.X, br.X));
            if (maxX < left || minX > right)
                continue;
            batch.Quad(texture, ToScreen(tl), ToScreen(bl), ToScreen(br), ToScreen(tr), uv, color);
        }
    }

    // Tiles of an upright strip meet on whole screen pixels, and each samples a texel inside its picture's
    // edges, so no seam of half-covered or neighbouring texels opens between them as the camera moves. A side
    // the atlas trimmed is clear there, so its quad ends where its texels do.
    private void DrawStrip(SpriteRenderer renderer, uint texture, UvRect uv, UvRect area, Vector2 topLeft, Vector2 bottomLeft, float step, int tiles, VertexColor color)
    {
        var texel = (uv.U1 - uv.U0) / (area.U1 - area.U0) / MathF.Max(1f, renderer.Sprite!.Width * atlas.Density);
        var inner = uv with { U0 = area.U0 > 0f ? uv.U0 : uv.U0 + texel, U1 = area.U1 < 1f ? uv.U1 : uv.U1 - texel };
        var top = ToScreen(topLeft).Y;
        var bottom = ToScreen(bottomLeft).Y;
        var edge = MathF.Round(ToScreen(topLeft).X);
        for (var t = 0; t < tiles; t++)
        {
            var worldStart = topLeft.X + (step * t);
            var next = MathF.Round(ToScreen(new Vector2(worldStart + step, topLeft.Y)).X);
            var worldEnd = worldStart + step;
            if (MathF.Max(worldStart, worldEnd) >= left && MathF.Min(worldStart, worldEnd) <= right)
            {
                var x0 = edge + ((next - edge) * area.U0);
                var x1 = edge + ((next - edge) * area.U1);
                batch.Quad(texture, new Vector2(x0, top), new Vector2(x0, bottom), new Vector2(x1, bottom), new Vector2(x1, top), inner, color);
            }
            edge = next;
        }
    }

    private void DrawText(WorldText text)
    {
        var m = text.Object.WorldMatrix;
        var scale = new Vector2(m.M21, m.M22).Length();
        var pixelSize = text.Size * (pixelsPerUnit / Sprite.PixelsPerUnit) * scale;
        if (pixelSize < 1f)
            return;
        var anchor = ToScreen(new Vector2(m.M31, m.M32));
        var content = TextContent.Of(text.Shown);
        var width = texts.Width(text, content, false, pixelSize);
        var minX = text.Align switch
        {
            TextAlign.Left => anchor.X,
            TextAlign.Right => anchor.X - width,
            _ => anchor.X - (width * 0.5f),
        };
        if (minX > halfScreenWidth * 2f || minX + width < 0f)
            return;
        var outlineWidth = MathF.Max(1f, pixelSize / 14f);
        texts.Draw(text, content, false, pixelSize, text.Align, anchor.X, anchor.Y,
            VertexColor.From(text.Color), VertexColor.From(text.OutlineColor.WithAlpha(text.OutlineColor.A * text.Color.A)), outlineWidth);
    }

    // screen pixels with y down, as the batch takes them
    private Vector2 ToScreen(Vector2 world) => new(
        ((world.X - cameraX) * pixelsPerUnit) + halfScreenWidth,
        halfScreenHeight - ((world.Y - cameraY) * pixelsPerUnit));
}
