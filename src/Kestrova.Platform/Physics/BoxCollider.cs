using System.Numerics;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Physics;

/// <summary>A 2D box on its object (offset and size in the object's local units); its world box is axis-aligned.</summary>
public sealed class BoxCollider : Behaviour
{
    private Matrix3x2 boundsMatrix;
    private Vector2 boundsOffset;
    private Vector2 boundsSize;
    private Bounds bounds;
    private bool boundsKnown;

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The axis-aligned world box around the transformed local box; worked out again only when the object or the box has changed.</summary>
    public Bounds Bounds
    {
        get
        {
            var m = Object.WorldMatrix;
            if (boundsKnown && m == boundsMatrix && Offset == boundsOffset && Size == boundsSize)
                return bounds;
            bounds = Measure(m);
            boundsMatrix = m;
            boundsOffset = Offset;
            boundsSize = Size;
            boundsKnown = true;
            return bounds;
        }
    }

    protected internal override bool CanRevive => true;

    protected internal override void Revive(Behaviour authored)
    {
        var source = (BoxCollider)authored;
        Offset = source.Offset;
        Size = source.Size;
        boundsMatrix = default;
        boundsOffset = default;
        boundsSize = default;
        bounds = default;
        boundsKnown = false;
    }

    private Bounds Measure(Matrix3x2 m)
    {
        var half = Size * 0.5f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var corner = Offset + new Vector2((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y);
            var p = Vector2.Transform(corner, m);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Bounds.FromMinMax(min, max);
    }
}
