using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Animation;

/// <summary>
/// Draws a rig: one child object with a sprite renderer per part, moved to the rig's pose each time the
/// pose changes. Team-tinted parts are multiplied by <see cref="Tint"/>; every part takes the pose's
/// opacity times <see cref="Alpha"/>.
/// </summary>
public sealed class RigBody : Behaviour
{
    private readonly List<SpriteRenderer> renderers = [];
    private readonly List<int> boneOfPart = [];
    private RigDefinition? rig;
    private Color tint = Color.White;
    private float alpha = 1f;

    public RigPose? Pose { get; private set; }

    public RigDefinition Rig => rig ?? throw new InvalidOperationException("The rig body has no rig yet.");

    public IReadOnlyList<SpriteRenderer> Renderers => renderers;

    public Color Tint
    {
        get => tint;
        set
        {
            tint = value;
            ApplyColours();
        }
    }

    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = value;
            ApplyColours();
        }
    }

    /// <summary>Builds the part objects for a rig, on a layer, starting at an order.</summary>
    public void Build(RigDefinition definition, string layer, int order)
    {
        ArgumentNullException.ThrowIfNull(definition);
        rig = definition;
        Pose = new RigPose(definition);
        foreach (var part in definition.Parts)
        {
            var child = Engine.CreateObject(part.Sprite, Object);
            var renderer = child.AddBehaviour<SpriteRenderer>();
            renderer.Sprite = Resources.Picture(part.Sprite);
            renderer.Layer = layer;
            renderer.Order = order;
            renderers.Add(renderer);
            boneOfPart.Add(definition.IndexOfBone(part.Bone));
        }
        ApplyPose();
    }

    /// <summary>Moves the part objects to the pose's current bone matrices.</summary>
    public void ApplyPose()
    {
        if (rig == null || Pose == null)
            return;
        for (var i = 0; i < renderers.Count; i++)
        {
            var m = Pose.PartMatrix(rig.Parts[i], boneOfPart[i]);
            var part = renderers[i].Object;
            part.LocalPosition = new Vector3(m.M31 / Sprite.PixelsPerUnit, m.M32 / Sprite.PixelsPerUnit, 0f);
            part.LocalRotation = MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        }
        ApplyColours();
    }

    /// <summary>A bone's position in the object's own space, world units.</summary>
    public Vector2 BonePosition(int boneIndex)
    {
        if (Pose == null)
            return Vector2.Zero;
        var m = Pose.World[boneIndex];
        return new Vector2(m.M31, m.M32) / Sprite.PixelsPerUnit;
    }

    private void ApplyColours()
    {
        if (rig == null || Pose == null)
            return;
        var a = alpha * Pose.Alpha;
        for (var i = 0; i < renderers.Count; i++)
        {
            var colour = rig.Parts[i].TeamTint ? tint : Color.White;
            renderers[i].Color = colour.WithAlpha(colour.A * a);
        }
    }
}
