using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// A glowing spark of a firework (or an ember of its trail): drifts, slows, sags and fades out in its own
/// colour. Motion is world units per fixed step; <see cref="fade"/> is opacity lost per step.
/// </summary>
public sealed class FireworkSpark : Behaviour
{
    public Vector2 velocity;
    public Color colour = Color.White;
    public float fade = 0.015f;
    public float drag = 0.965f;
    public float gravity = 0.0012f;

    private SpriteRenderer? picture;
    private float alpha = 1f;

    protected override void OnStart()
    {
        picture = GetBehaviour<SpriteRenderer>();
        // sparks of one burst die out unevenly
        fade *= 0.8f + (0.4f * Random.Value());
        if (picture != null)
            picture.Color = colour;
    }

    protected override void OnFixedStep()
    {
        velocity *= drag;
        velocity.Y -= gravity;
        Object.Position += new Vector3(velocity, 0f);
        alpha -= fade;
        if (alpha <= 0f)
        {
            Object.Destroy();
            return;
        }
        if (picture != null)
            picture.Color = colour.WithAlpha(alpha);
    }
}
