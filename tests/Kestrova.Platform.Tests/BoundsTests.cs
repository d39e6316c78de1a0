/*
 * Checks the axis-aligned boxes used for hits: how a BoxCollider derives one from its object's
 * transform, and how Bounds tests points, tests overlap and joins boxes. Edges count as inside
 * throughout, so boxes that merely touch overlap.
 */
using System.Numerics;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class BoundsTests
{
    /// <summary>
    /// The offset is scaled along with the size, and a negative scale mirrors it while Min stays
    /// below Max. With x 10, scale -1, offset 0.5 and width 1, the centre is 9.5 and the box runs
    /// from 9 to 10. In the last row a quarter turn swaps the 2 by 1 size, giving 1 by 2 around (1,
    /// 1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 0f, 0f, 2f, 1f, -1f, -0.5f, 1f, 0.5f)]
    [InlineData(3f, -2f, 0f, 1f, 1f, 0f, 0f, 2f, 1f, 2f, -2.5f, 4f, -1.5f)]
    [InlineData(0f, 0f, 0f, 2f, 3f, 0f, 0f, 1f, 1f, -1f, -1.5f, 1f, 1.5f)]
    [InlineData(0f, 0f, 0f, 1f, 1f, 0.5f, 1f, 1f, 1f, 0f, 0.5f, 1f, 1.5f)]
    [InlineData(10f, 0f, 0f, -1f, 1f, 0.5f, 0f, 1f, 2f, 9f, -1f, 10f, 1f)]
    [InlineData(0f, 0f, 0f, -2f, 1f, 1f, 0f, 1f, 1f, -3f, -0.5f, -1f, 0.5f)]
    [InlineData(1f, 1f, 90f, 1f, 1f, 0f, 0f, 2f, 1f, 0.5f, 0f, 1.5f, 2f)]
    public void AColliderBoxFollowsPositionScaleMirroringAndRotation(
        float x, float y, float rotation, float sx, float sy, float ox, float oy, float w, float h,
        float minX, float minY, float maxX, float maxY)
    {
        var sceneObject = Hosts.Empty().Engine.CreateObject("box");
        sceneObject.Position = new Vector3(x, y, 0f);
        sceneObject.Rotation = rotation;
        sceneObject.LocalScale = new Vector3(sx, sy, 1f);
        var collider = sceneObject.AddBehaviour<BoxCollider>();
        collider.Offset = new Vector2(ox, oy);
        collider.Size = new Vector2(w, h);

        var bounds = collider.Bounds;

        Approx.Equal(new Vector2(minX, minY), bounds.Min);
        Approx.Equal(new Vector2(maxX, maxY), bounds.Max);
        Approx.Equal(new Vector2((minX + maxX) / 2f, (minY + maxY) / 2f), bounds.Center);
        Approx.Equal(new Vector2(maxX - minX, maxY - minY), bounds.Size);
        Approx.Equal(new Vector2(maxX - minX, maxY - minY) / 2f, bounds.Extents);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1f, 1f, true)]
    [InlineData(-1f, 0.3f, true)]
    [InlineData(0.2f, -1f, true)]
    [InlineData(1.001f, 0f, false)]
    [InlineData(0f, -1.001f, false)]
    public void ContainmentIncludesTheEdges(float x, float y, bool inside)
    {
        // The second argument is the half size, so this box runs from -1 to 1 on both axes.
        var box = new Bounds(Vector2.Zero, Vector2.One);

        Assert.Equal(inside, box.Contains(new Vector2(x, y)));
        // Depth is ignored: a z of 5 changes nothing.
        Assert.Equal(inside, box.Contains(new Vector3(x, y, 5f)));
    }

    [Theory]
    [InlineData(1.5f, 0f, true)]
    [InlineData(2f, 0f, true)]
    [InlineData(-2f, 2f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(2.001f, 0f, false)]
    [InlineData(0f, -2.01f, false)]
    public void BoxesThatOnlyTouchOverlap(float otherX, float otherY, bool overlap)
    {
        // Both boxes reach 1 from their centres, so they touch at a distance of exactly 2 on an
        // axis. The test runs both ways round because the answer must be symmetric.
        var box = new Bounds(Vector2.Zero, Vector2.One);
        var other = new Bounds(new Vector2(otherX, otherY), Vector2.One);

        Assert.Equal(overlap, box.Intersects(other));
        Assert.Equal(overlap, other.Intersects(box));
    }

    [Fact]
    public void EncapsulateHoldsBothBoxes()
    {
        var joined = Bounds.FromMinMax(new Vector2(0f, 0f), new Vector2(1f, 1f))
            .Encapsulate(Bounds.FromMinMax(new Vector2(3f, -2f), new Vector2(4f, 0.5f)));

        // Each axis is joined separately, so a corner may mix both boxes: x 0 comes from the first
        // and y -2 from the second.
        Assert.Equal(new Vector2(0f, -2f), joined.Min);
        Assert.Equal(new Vector2(4f, 1f), joined.Max);
    }
}
