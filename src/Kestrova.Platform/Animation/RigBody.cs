using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Animation;

/// <summary>
/// Draws a rig: one child object with a sprite renderer per part. Posing is lazy: <see cref="Show"/> only
/// records which animation and time the rig stands at, and the bones and parts are worked out when someone
/// looks (a part's transform or colour read, drawing, a bone's position asked for), so a rig nobody draws
/// costs nothing per step. Team-tinted parts are multiplied by <see cref="Tint"/>; every part takes the
/// pose's opacity times <see cref="Alpha"/>.
/// </summary>
public sealed class RigBody : Behaviour, IDeferredPose
{
    private readonly List<SpriteRenderer> renderers = [];
    private int[] boneOfPart = [];
    private RigDefinition? rig;
    private Color tint = Color.White;
    private float alpha = 1f;
    private RigAnimation? shownAnimation;
    private float shownTime;
    private bool poseStale;
    private bool coloursStale;

    public RigPose? Pose { get; private set; }

    public RigDefinition Rig => rig ?? throw new InvalidOperationException("The rig body has no rig yet.");

    public IReadOnlyList<SpriteRenderer> Renderers => renderers;

    public Color Tint
    {
        get => tint;
        set
        {
            tint = value;
            coloursStale = true;
        }
    }

    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = value;
            coloursStale = true;
        }
    }

    protected internal override bool CanRevive => true;

    // the parts and the pose stay: they were built for this instance's own rig
    protected internal override void Revive(Behaviour authored)
    {
        var source = (RigBody)authored;
        tint = source.tint;
        alpha = source.alpha;
        // a new rig's bones stand in the setup pose until it is first looked at
        Pose?.SetToSetupPose();
        StandAt(source.shownAnimation, source.shownTime);
        coloursStale = false;
    }

    /// <summary>Builds the part objects for a rig, on a layer, starting at an order.</summary>
    public void Build(RigDefinition definition, string layer, int order)
    {
        ArgumentNullException.ThrowIfNull(definition);
        rig = definition;
        Pose = new RigPose(definition);
        boneOfPart = definition.PartBones;
        renderers.EnsureCapacity(definition.Parts.Count);
        Object.ReserveChildren(definition.Parts.Count);
        foreach (var part in definition.Parts)
        {
            var child = Engine.CreateObject(part.Sprite, Object);
            var renderer = child.AddBehaviour<SpriteRenderer>();
            renderer.Sprite = Resources.Picture(part.Sprite);
            renderer.Layer = layer;
            renderer.Order = order;
            child.DeferredPose = this;
            renderer.DeferredPose = this;
            renderers.Add(renderer);
        }
        StandAt(null, 0f);
    }

    /// <summary>Stands the rig at an animation's time in seconds, or in its setup pose for null; posed when next looked at.</summary>
    public void Show(RigAnimation? animation, float time)
    {
        // a pose held (a body lying where it fell, the last moment of a swing) is not worked out again each step
        if (ReferenceEquals(animation, shownAnimation) && time == shownTime)
            return;
        StandAt(animation, time);
    }

    private void StandAt(RigAnimation? animation, float time)
    {
        shownAnimation = animation;
        shownTime = time;
        poseStale = true;
    }

    /// <summary>Brings the bones, the part objects and their colours up to what was last shown.</summary>
    public void EnsurePosed()
    {
        if (Pose == null || rig == null || (!poseStale && !coloursStale))
            return;
        var posed = poseStale;
        poseStale = false;
        coloursStale = false;
        if (posed)
        {
            if (shownAnimation == null)
                Pose.SetToSetupPose();
            else
                Pose.Apply(shownAnimation, shownTime);
            MoveParts();
        }
        ApplyColours();
    }

    /// <summary>A bone's position in the object's own space, world units.</summary>
    public Vector2 BonePosition(int boneIndex)
    {
        EnsurePosed();
        if (Pose == null)
            return Vector2.Zero;
        var m = Pose.World[boneIndex];
        return new Vector2(m.M31, m.M32) / Sprite.PixelsPerUnit;
    }

    private void MoveParts()
    {
        var pose = Pose!;
        var parts = rig!.Parts;
        for (var i = 0; i < renderers.Count; i++)
        {
            var bone = boneOfPart[i];
            var origin = pose.PartOrigin(parts[i], bone);
            var part = renderers[i].Object;
            part.LocalPosition = new Vector3(origin.X / Sprite.PixelsPerUnit, origin.Y / Sprite.PixelsPerUnit, 0f);
            part.LocalRotation = pose.WorldRotation[bone] + parts[i].Rotation;
        }
    }

    private void ApplyColours()
    {
        var a = alpha * Pose!.Alpha;
        var parts = rig!.Parts;
        for (var i = 0; i < renderers.Count; i++)
        {
            var colour = parts[i].TeamTint ? tint : Color.White;
            renderers[i].Color = colour.WithAlpha(colour.A * a);
        }
    }
}
