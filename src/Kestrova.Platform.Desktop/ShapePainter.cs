using System.Numerics;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Flat shapes drawn from the white patch of the bound atlas page, so they cost no texture switch:
/// rectangles, rounded rectangles and pie slices with a one-pixel soft edge in place of antialiasing.
/// </summary>
internal sealed class ShapePainter(QuadBatch batch, SpriteAtlas atlas)
{
    private const int SegmentsPerCorner = 6;
    private const int Points = 4 * (SegmentsPerCorner + 1);
    private const int SegmentsPerCircle = 64;

    private static readonly Vector2[] QuarterCircle = MakeQuarterCircle();
    private readonly Vector2[] inner = new Vector2[Points];
    private readonly Vector2[] outer = new Vector2[Points];

    /// <summary>An axis-aligned rectangle, (x0, y0) top-left and (x1, y1) bottom-right in screen pixels.</summary>
    public void Rectangle(float x0, float y0, float x1, float y1, VertexColor color)
    {
        var (texture, u, v) = atlas.White(batch.CurrentTexture);
        batch.Rectangle(texture, x0, y0, x1, y1, new UvRect(u, v, u, v), color);
    }

    public void RoundedRectangle(float x0, float y0, float x1, float y1, float radius, VertexColor color)
    {
        radius = MathF.Min(radius, MathF.Min(x1 - x0, y1 - y0) * 0.5f);
        if (radius < 1f)
        {
            Rectangle(x0, y0, x1, y1, color);
            return;
        }
        var (texture, u, v) = atlas.White(batch.CurrentTexture);
        Outline(inner, x0, y0, x1, y1, radius, radius - 0.5f);
        Outline(outer, x0, y0, x1, y1, radius, radius + 0.5f);

        var centre = new Vector2((x0 + x1) * 0.5f, (y0 + y1) * 0.5f);
        var clear = VertexColor.Transparent;
        for (var i = 0; i < Points; i++)
        {
            var next = (i + 1) % Points;
            // a fan from the centre (each quad folded into a triangle), then the soft rim outside it
            batch.Shape(texture, u, v, centre, color, inner[i], color, inner[next], color, inner[next], color);
            batch.Shape(texture, u, v, inner[i], color, outer[i], clear, outer[next], clear, inner[next], color);
        }
    }

    /// <summary>
    /// A slice of a disc from twelve o'clock clockwise round a share of the circle (0 to 1), in screen pixels:
    /// a cooldown's sweep. The slice's round edge is soft; its straight edges are not.
    /// </summary>
    public void Sector(Vector2 centre, float radius, float share, VertexColor color)
    {
        share = Math.Clamp(share, 0f, 1f);
        if (share <= 0f || radius < 1f)
            return;
        var (texture, u, v) = atlas.White(batch.CurrentTexture);
        var segments = Math.Max(1, (int)MathF.Ceiling(SegmentsPerCircle * share));
        var clear = VertexColor.Transparent;
        var previous = OnCircle(0f);
        for (var s = 1; s <= segments; s++)
        {
            var next = OnCircle(share * s / segments);
            batch.Shape(texture, u, v, centre, color, centre + (previous * (radius - 0.5f)), color, centre + (next * (radius - 0.5f)), color, centre + (next * (radius - 0.5f)), color);
            batch.Shape(texture, u, v, centre + (previous * (radius - 0.5f)), color, centre + (previous * (radius + 0.5f)), clear, centre + (next * (radius + 0.5f)), clear, centre + (next * (radius - 0.5f)), color);
            previous = next;
        }
    }

    // screen y points down, so clockwise from the top is +x, then +y
    private static Vector2 OnCircle(float turn)
    {
        var angle = turn * MathF.Tau;
        return new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
    }

    // the corner arcs run clockwise on screen from the top-left corner's left end
    private static void Outline(Vector2[] points, float x0, float y0, float x1, float y1, float cornerRadius, float radius)
    {
        Span<Vector2> centres = [new(x0 + cornerRadius, y0 + cornerRadius), new(x1 - cornerRadius, y0 + cornerRadius), new(x1 - cornerRadius, y1 - cornerRadius), new(x0 + cornerRadius, y1 - cornerRadius)];
        var n = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            for (var s = 0; s <= SegmentsPerCorner; s++)
            {
                var q = QuarterCircle[s];
                // rotate the quarter (left → up) by a quarter turn per corner
                var d = corner switch
                {
                    0 => q,
                    1 => new Vector2(-q.Y, q.X),
                    2 => -q,
                    _ => new Vector2(q.Y, -q.X),
                };
                points[n++] = centres[corner] + (d * radius);
            }
        }
    }

    private static Vector2[] MakeQuarterCircle()
    {
        var points = new Vector2[SegmentsPerCorner + 1];
        for (var s = 0; s <= SegmentsPerCorner; s++)
        {
            var angle = MathF.PI * (1f + (0.5f * s / SegmentsPerCorner));
            points[s] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }
}
