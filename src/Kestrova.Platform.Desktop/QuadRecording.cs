using System.Numerics;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The quads of a drawn frame as they went to the driver (corners, texture coordinates, colours, and the
/// texture of each run), so a benchmark can draw exactly the same again with bare Raylib calls and compare
/// what the game adds. Made at its full size up front; quads past it are not kept.
/// </summary>
internal sealed class QuadRecording(int capacity = QuadBatch.QuadBudget * 2)
{
    private readonly QuadVertex[] corners = new QuadVertex[capacity * 4];
    private readonly uint[] runTextures = new uint[capacity];
    private readonly int[] runStarts = new int[capacity];
    private int runs;

    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        runs = 0;
    }

    /// <summary>Keeps a flushed batch: its corners, and each run's texture and first quad.</summary>
    public void Add(ReadOnlySpan<QuadVertex> batchCorners, ReadOnlySpan<uint> textures, ReadOnlySpan<int> starts)
    {
        var quads = Math.Min(batchCorners.Length / 4, (corners.Length / 4) - Count);
        for (var r = 0; r < textures.Length && starts[r] < quads; r++)
        {
            runTextures[runs] = textures[r];
            runStarts[runs] = Count + starts[r];
            runs++;
        }
        batchCorners[..(quads * 4)].CopyTo(corners.AsSpan(Count * 4));
        Count += quads;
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
                polygon[v] = new Vector2(corners[(q * 4) + v].X, corners[(q * 4) + v].Y);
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
        for (var r = 0; r < runs; r++)
        {
            Rlgl.SetTexture(runTextures[r]);
            Rlgl.Begin(DrawMode.Quads);
            var end = r + 1 < runs ? runStarts[r + 1] : Count;
            for (var v = runStarts[r] * 4; v < end * 4; v++)
            {
                ref readonly var corner = ref corners[v];
                Rlgl.Color4ub(corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A);
                Rlgl.TexCoord2f(corner.U, corner.V);
                Rlgl.Vertex2f(corner.X, corner.Y);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }
}
