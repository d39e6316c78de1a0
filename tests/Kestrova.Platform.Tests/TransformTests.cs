/*
 * Checks how scene objects combine their place, rotation and scale with those of their parents,
 * and how the hierarchy is changed and searched. Tests build small trees on an empty engine, set
 * local or world values and read back the other kind. A child's local position is scaled by its
 * parent, then rotated, then moved. Reparenting and instantiating under a parent have to apply
 * this or its inverse, and must keep the parent's children and the engine's roots in agreement.
 */
using System.Numerics;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class TransformTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, 2f, 1f, 2f)]
    [InlineData(2f, 3f, 0f, 1f, 1f, 1f, 0f, 3f, 3f)]
    [InlineData(0f, 0f, 90f, 1f, 1f, 1f, 0f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 2f, 3f, 1f, 1f, 2f, 3f)]
    [InlineData(5f, 0f, 0f, -1f, 1f, 1f, 0f, 4f, 0f)]
    [InlineData(1f, 1f, 90f, 2f, 2f, 1f, 0f, 1f, 3f)]
    public void AChildsWorldPositionFollowsItsParentsPositionRotationAndScale(
        float px, float py, float rotation, float sx, float sy, float cx, float cy, float wx, float wy)
    {
        var engine = Hosts.Empty().Engine;
        var parent = engine.CreateObject("parent");
        parent.Position = new Vector3(px, py, 0f);
        parent.Rotation = rotation;
        parent.LocalScale = new Vector3(sx, sy, 1f);
        var child = engine.CreateObject("child", parent);
        child.LocalPosition = new Vector3(cx, cy, 0f);

        Approx.Equal(new Vector2(wx, wy), child.Position);

        // Writing a world position needs the inverse of the parent's transform, so this round trip
        // runs under the same rotations, scales and mirroring as above.
        child.Position = new Vector3(7f, -2f, 0f);
        Approx.Equal(new Vector2(7f, -2f), child.Position);
    }

    [Fact]
    public void RotationsAddAndScalesMultiplyDownTheHierarchySignIncluded()
    {
        var engine = Hosts.Empty().Engine;
        var root = engine.CreateObject("root");
        root.Rotation = 30f;
        root.LocalScale = new Vector3(-1f, 1f, 1f);
        var middle = engine.CreateObject("middle", root);
        middle.LocalRotation = 15f;
        middle.LocalScale = new Vector3(2f, 3f, 1f);
        var leaf = engine.CreateObject("leaf", middle);
        leaf.LocalRotation = 5f;

        // 30 + 15 + 5 gives 50. The root's mirroring does not turn the rotations of its
        // descendants around.
        Approx.Equal(50f, leaf.Rotation);
        // Scales multiply per axis: x is −1 × 2 × 1 and y is 1 × 3 × 1, so the sign survives to
        // the leaf.
        Assert.Equal(new Vector3(-2f, 3f, 1f), leaf.LossyScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsTheWorldPlaceOrTheLocalOneAsAsked(bool keepWorldPosition)
    {
        var engine = Hosts.Empty().Engine;
        var parent = engine.CreateObject("parent");
        parent.Position = new Vector3(1f, 1f, 0f);
        parent.Rotation = 90f;
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        var child = engine.CreateObject("child");
        child.Position = new Vector3(3f, 4f, 0f);
        child.Rotation = 10f;

        // Keeping the world place means new local values are worked out; otherwise the old ones
        // stay and are read relative to the new parent.
        child.SetParent(parent, keepWorldPosition);

        Assert.Same(parent, child.Parent);
        Assert.Contains(child, parent.Children);
        Assert.DoesNotContain(child, engine.Roots);
        if (keepWorldPosition)
        {
            Approx.Equal(new Vector2(3f, 4f), child.Position);
            Approx.Equal(10f, child.Rotation);
        }
        else
        {
            // Local (3, 4) doubles to (6, 8), turns by 90 degrees to (−8, 6) and moves by (1, 1)
            // to (−7, 7). The rotation is 90 + 10.
            Approx.Equal(new Vector2(-7f, 7f), child.Position);
            Approx.Equal(100f, child.Rotation);
        }

        // Without a parent the object must return to the roots, or the engine would no longer list
        // it.
        child.SetParent(null);
        Assert.Contains(child, engine.Roots);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void BehavioursAreFoundOnTheObjectInChildrenAndInAncestors()
    {
        var engine = Hosts.Empty().Engine;
        var root = engine.CreateObject("root");
        var rootBody = root.AddBehaviour<PhysicsBody>();
        var hidden = engine.CreateObject("hidden", root);
        // The hidden branch comes before the shown one, so a search that failed to skip inactive
        // objects would find its box first.
        hidden.SetActive(false);
        var hiddenBox = hidden.AddBehaviour<BoxCollider>();
        var shown = engine.CreateObject("shown", root);
        var leaf = engine.CreateObject("leaf", shown);
        var leafBox = leaf.AddBehaviour<BoxCollider>();

        Assert.Same(rootBody, root.GetBehaviour<PhysicsBody>());
        Assert.Null(root.GetBehaviour<BoxCollider>());
        Assert.Same(leafBox, root.GetBehaviourInChildren<BoxCollider>());
        Assert.Same(hiddenBox, root.GetBehaviourInChildren<BoxCollider>(includeInactive: true));
        var found = new List<BoxCollider>();
        root.GetBehavioursInChildren(found);
        Assert.Equal([leafBox], found);
        found.Clear();
        root.GetBehavioursInChildren(found, includeInactive: true);
        // Results come in the order of the hierarchy, the earlier child's branch first.
        Assert.Equal([hiddenBox, leafBox], found);
        Assert.Same(rootBody, leaf.GetBehaviourInParent<PhysicsBody>());
        // The search upwards begins at the object itself, so the leaf finds its own box.
        Assert.Same(leafBox, leaf.GetBehaviourInParent<BoxCollider>());
        Assert.Same(leaf, root.FindChild("shown")!.FindChild("leaf"));
    }

    [Fact]
    public void ATemplateInstantiatedUnderAParentLandsAtTheWorldPlaceAsked()
    {
        var engine = Hosts.Empty().Engine;
        var parent = engine.CreateObject("base");
        parent.Position = new Vector3(-8f, 0f, 0f);
        parent.LocalScale = new Vector3(-1f, 1f, 1f);
        var template = new Resources.Template("Turret", root => root.AddBehaviour<BoxCollider>());

        var turret = engine.Instantiate(template, new Vector3(-7f, 2f, 0f), 0f, parent);

        Assert.Same(parent, turret.Parent);
        Approx.Equal(new Vector2(-7f, 2f), turret.Position);
        // The asked place is (1, 2) away from the parent, and dividing by its scale of (−1, 1)
        // gives the local (−1, 2).
        Approx.Equal(new Vector2(-1f, 2f), turret.LocalPosition);
        Assert.DoesNotContain(turret, engine.Roots);
    }
}
