using System.Numerics;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Submits textured quads to Raylib's batch in screen pixels (y down). Consecutive quads on the same
/// texture share one draw; a texture change starts another draw in the same batch. Counts the quads
/// of a frame so the budget can be watched.
/// </summary>
internal sealed class QuadBatch
{
    /// <summary>One Raylib vertex buffer holds this many quads; a frame should stay under it.</summary>
    public const int QuadBudget = 8192;

    private uint texture;
    private bool open;

    public int QuadCount { get; private set; }

    public int DrawCount { get; private set; }

    /// <summary>When set, every quad is also kept here (a benchmark's replay).</summary>
    public QuadRecording? Recording { get; set; }

    /// <summary>The texture the next quad would be drawn from without a switch (0 before the first).</summary>
    public uint CurrentTexture => texture;

    public void BeginFrame()
    {
        QuadCount = 0;
        DrawCount = 0;
        texture = 0;
        open = false;
        // mirrored sprites wind the other way round; nothing here has a back to hide
        Rlgl.DisableBackfaceCulling();
    }

    public void EndFrame()
    {
        if (open)
            Rlgl.End();
        open = false;
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Sends what was batched so far, so drawing can move to another target and back.</summary>
    public void Flush()
    {
        if (open)
            Rlgl.End();
        open = false;
        texture = 0;
        Rlgl.DrawRenderBatchActive();
    }

    public void UseTexture(uint id)
    {
        if (open && id == texture)
            return;
        if (open)
            Rlgl.End();
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        texture = id;
        open = true;
        DrawCount++;
    }

    /// <summary>An axis-aligned quad from its top-left corner (x0, y0) to its bottom-right corner (x1, y1).</summary>
    public void Rectangle(uint textureId, float x0, float y0, float x1, float y1, in UvRect uv, VertexColor color)
    {
        UseTexture(textureId);
        QuadCount++;
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.U0, uv.V0);
        Rlgl.Vertex2f(x0, y0);
        Rlgl.TexCoord2f(uv.U0, uv.V1);
        Rlgl.Vertex2f(x0, y1);
        Rlgl.TexCoord2f(uv.U1, uv.V1);
        Rlgl.Vertex2f(x1, y1);
        Rlgl.TexCoord2f(uv.U1, uv.V0);
        Rlgl.Vertex2f(x1, y0);
        Recording?.Add(textureId, new(new(x0, y0), uv.U0, uv.V0, color), new(new(x0, y1), uv.U0, uv.V1, color), new(new(x1, y1), uv.U1, uv.V1, color), new(new(x1, y0), uv.U1, uv.V0, color));
    }

    /// <summary>Any quad, corners given as top-left, bottom-left, bottom-right, top-right of the picture.</summary>
    public void Quad(uint textureId, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, in UvRect uv, VertexColor color)
    {
        UseTexture(textureId);
        QuadCount++;
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.U0, uv.V0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(uv.U0, uv.V1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(uv.U1, uv.V1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(uv.U1, uv.V0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Recording?.Add(textureId, new(topLeft, uv.U0, uv.V0, color), new(bottomLeft, uv.U0, uv.V1, color), new(bottomRight, uv.U1, uv.V1, color), new(topRight, uv.U1, uv.V0, color));
    }

    /// <summary>A flat-coloured quad with a colour per corner, sampled from one texel (a white patch).</summary>
    public void Shape(uint textureId, float u, float v, Vector2 a, VertexColor ca, Vector2 b, VertexColor cb, Vector2 c, VertexColor cc, Vector2 d, VertexColor cd)
    {
        UseTexture(textureId);
        QuadCount++;
        ShapeVertex(u, v, a, ca);
        ShapeVertex(u, v, b, cb);
        ShapeVertex(u, v, c, cc);
        ShapeVertex(u, v, d, cd);
        Recording?.Add(textureId, new(a, u, v, ca), new(b, u, v, cb), new(c, u, v, cc), new(d, u, v, cd));
    }

    private static void ShapeVertex(float u, float v, Vector2 p, VertexColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
