using System.Numerics;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Textured quads in screen pixels (y down), written straight into a vertex array of the batch's own and
/// sent to the driver in one upload when flushed, then drawn one draw per run of quads on the same texture.
/// Drawn with the library's default shader under the blend mode, target and matrices set at the time, as the
/// library's own batch would draw them, without its three calls into the native library for every corner.
/// Counts the quads of a frame so the budget can be watched.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>Quads the vertex array holds; past them the batch is flushed and begun again.</summary>
    public const int QuadBudget = 8192;

    private const int FloatType = 0x1406;
    private const int UnsignedByteType = 0x1401;

    private readonly QuadVertex[] vertices = GC.AllocateArray<QuadVertex>(QuadBudget * 4, pinned: true);
    private readonly uint[] runTextures = new uint[QuadBudget];
    private readonly int[] runStarts = new int[QuadBudget];
    private int quads;
    private int runs;
    private uint texture;
    private uint vertexArray;
    private uint vertexBuffer;
    private uint indexBuffer;

    public int QuadCount { get; private set; }

    public int DrawCount { get; private set; }

    /// <summary>When set, every quad drawn to the screen is also kept here (a benchmark's replay).</summary>
    public QuadRecording? Recording { get; set; }

    /// <summary>The texture the next quad would be drawn from without a switch (0 before the first).</summary>
    public uint CurrentTexture => texture;

    public void BeginFrame()
    {
        QuadCount = 0;
        DrawCount = 0;
        texture = 0;
        // mirrored sprites wind the other way round; nothing here has a back to hide
        Rlgl.DisableBackfaceCulling();
    }

    public void EndFrame() => Flush();

    /// <summary>Draws what was batched so far, so drawing can move to another target and back.</summary>
    public void Flush()
    {
        texture = 0;
        if (quads == 0)
            return;
        Recording?.Add(vertices.AsSpan(0, quads * 4), runTextures.AsSpan(0, runs), runStarts.AsSpan(0, runs));
        if (vertexArray == 0)
            MakeBuffers();
        var locations = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview());
        Rlgl.EnableVertexArray(vertexArray);
        fixed (QuadVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, quads * 4 * sizeof(QuadVertex), 0);
        Rlgl.ActiveTextureSlot(0);
        for (var r = 0; r < runs; r++)
        {
            var end = r + 1 < runs ? runStarts[r + 1] : quads;
            Rlgl.EnableTexture(runTextures[r]);
            Rlgl.DrawVertexArrayElements(runStarts[r] * 6, (end - runStarts[r]) * 6, null);
        }
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        quads = 0;
        runs = 0;
    }

    /// <summary>An axis-aligned quad from its top-left corner (x0, y0) to its bottom-right corner (x1, y1).</summary>
    public void Rectangle(uint textureId, float x0, float y0, float x1, float y1, in UvRect uv, VertexColor color)
    {
        var at = Start(textureId);
        vertices[at] = new QuadVertex(x0, y0, uv.U0, uv.V0, color);
        vertices[at + 1] = new QuadVertex(x0, y1, uv.U0, uv.V1, color);
        vertices[at + 2] = new QuadVertex(x1, y1, uv.U1, uv.V1, color);
        vertices[at + 3] = new QuadVertex(x1, y0, uv.U1, uv.V0, color);
    }

    /// <summary>Any quad, corners given as top-left, bottom-left, bottom-right, top-right of the picture.</summary>
    public void Quad(uint textureId, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, in UvRect uv, VertexColor color)
    {
        var at = Start(textureId);
        vertices[at] = new QuadVertex(topLeft.X, topLeft.Y, uv.U0, uv.V0, color);
        vertices[at + 1] = new QuadVertex(bottomLeft.X, bottomLeft.Y, uv.U0, uv.V1, color);
        vertices[at + 2] = new QuadVertex(bottomRight.X, bottomRight.Y, uv.U1, uv.V1, color);
        vertices[at + 3] = new QuadVertex(topRight.X, topRight.Y, uv.U1, uv.V0, color);
    }

    /// <summary>A flat-coloured quad with a colour per corner, sampled from one texel (a white patch).</summary>
    public void Shape(uint textureId, float u, float v, Vector2 a, VertexColor ca, Vector2 b, VertexColor cb, Vector2 c, VertexColor cc, Vector2 d, VertexColor cd)
    {
        var at = Start(textureId);
        vertices[at] = new QuadVertex(a.X, a.Y, u, v, ca);
        vertices[at + 1] = new QuadVertex(b.X, b.Y, u, v, cb);
        vertices[at + 2] = new QuadVertex(c.X, c.Y, u, v, cc);
        vertices[at + 3] = new QuadVertex(d.X, d.Y, u, v, cd);
    }

    // the first vertex of a new quad on a texture: a texture other than the last one's starts a run (a draw)
    private int Start(uint textureId)
    {
        if (quads == QuadBudget)
            Flush();
        if (runs == 0 || textureId != texture)
        {
            runTextures[runs] = textureId;
            runStarts[runs] = quads;
            runs++;
            texture = textureId;
            DrawCount++;
        }
        QuadCount++;
        return quads++ * 4;
    }

    // one vertex array: positions, texture coordinates and colours interleaved as the default shader reads
    // them, and the two triangles of every quad (corners 0-1-2 and 0-2-3) indexed once for good
    private void MakeBuffers()
    {
        var indices = new ushort[QuadBudget * 6];
        for (var q = 0; q < QuadBudget; q++)
        {
            var corner = (ushort)(q * 4);
            indices[q * 6] = corner;
            indices[(q * 6) + 1] = (ushort)(corner + 1);
            indices[(q * 6) + 2] = (ushort)(corner + 2);
            indices[(q * 6) + 3] = corner;
            indices[(q * 6) + 4] = (ushort)(corner + 2);
            indices[(q * 6) + 5] = (ushort)(corner + 3);
        }
        var locations = Rlgl.GetShaderLocsDefault();
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (QuadVertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(QuadVertex), true);
        Attribute(locations[(int)ShaderLocationIndex.VertexPosition], 2, FloatType, false, 0);
        Attribute(locations[(int)ShaderLocationIndex.VertexTexcoord01], 2, FloatType, false, 8);
        Attribute(locations[(int)ShaderLocationIndex.VertexColor], 4, UnsignedByteType, true, 16);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    private static void Attribute(int location, int size, int type, bool normalised, int offset)
    {
        if (location < 0)
            return;
        Rlgl.SetVertexAttribute((uint)location, size, type, normalised, sizeof(QuadVertex), offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    public void Dispose()
    {
        if (vertexArray == 0)
            return;
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        vertexArray = 0;
    }
}

/// <summary>One corner of a quad as the driver reads it: where on the screen, which texel, what colour.</summary>
internal readonly record struct QuadVertex(float X, float Y, float U, float V, VertexColor Color);
