using System.Numerics;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The quads of a drawn frame as they went to Raylib (texture, corners, texture coordinates, colours), so
/// a benchmark can draw exactly the same again with bare Raylib calls and compare what the game adds.
/// Made at its full size up front; quads past it are not kept.
/// </summary>
internal sealed class QuadRecording(int capacity = QuadBatch.QuadBudget * 2)
{
    private readonly uint[] textures = new uint[capacity];
    private readonly Corner[] corners = new Corner[capacity * 4];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(uint texture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (Count >= textures.Length)
            return;
        textures[Count] = texture;
        var at = Count * 4;
        corners[at] = a;
        corners[at + 1] = b;
        corners[at + 2] = c;
        corners[at + 3] = d;
        Count++;
    }

    /// <summary>How many screens of pixels the quads cover together, each cut to the screen: the frame's fill.</summary>
    public double CoveredScreens(int width, int height)
    {
        Span<Vector2> polygon = stackalloc Vector2[12];
        Span<Vector2> clipped = stackalloc Vector2[12];
        var area = 0.0;
        for (var q = 0; q < Count; q++)
        {
            for (var v = 0; v < 4; v++)
                polygon[v] = corners[(q * 4) + v].Position;
            var n = Clip(polygon, 4, clipped, p => p.X, 0f, 1f);
            n = Clip(clipped, n, polygon, p => p.X, width, -1f);
            n = Clip(polygon, n, clipped, p => p.Y, 0f, 1f);
            n = Clip(clipped, n, polygon, p => p.Y, height, -1f);
            var twice = 0.0;
            for (var i = 0; i < n; i++)
            {
                var a = polygon[i];
                var b = polygon[(i + 1) % n];
                twice += ((double)a.X * b.Y) - ((double)b.X * a.Y);
            }
            area += Math.Abs(twice) * 0.5;
        }
        return area / ((double)width * height);
    }

    // one side of the screen cut off a convex polygon: keeps the points where side * (along(p) - edge) >= 0
    private static int Clip(ReadOnlySpan<Vector2> points, int count, Span<Vector2> kept, Func<Vector2, float> along, float edge, float side)
    {
        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % count];
            var da = side * (along(a) - edge);
            var db = side * (along(b) - edge);
            if (da >= 0f)
                kept[n++] = a;
            if ((da >= 0f) != (db >= 0f))
                kept[n++] = a + ((b - a) * (da / (da - db)));
        }
        return n;
    }

    /// <summary>Draws the recorded quads with Raylib's own batch calls, between BeginDrawing and EndDrawing.</summary>
    public void Replay()
    {
        Rlgl.DisableBackfaceCulling();
        var bound = uint.MaxValue;
        for (var q = 0; q < Count; q++)
        {
            if (textures[q] != bound)
            {
                if (bound != uint.MaxValue)
                    Rlgl.End();
                bound = textures[q];
                Rlgl.SetTexture(bound);
                Rlgl.Begin(DrawMode.Quads);
            }
            for (var v = q * 4; v < (q * 4) + 4; v++)
            {
                ref readonly var corner = ref corners[v];
                Rlgl.Color4ub(corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A);
                Rlgl.TexCoord2f(corner.U, corner.V);
                Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
            }
        }
        if (bound != uint.MaxValue)
            Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>One corner of a quad: where, which texel, what colour.</summary>
    internal readonly record struct Corner(Vector2 Position, float U, float V, VertexColor Color);
}
