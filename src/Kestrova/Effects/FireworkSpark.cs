using System.Numerics;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// A glowing spark of a firework (or an ember of a trail): drifts, slows, sags and fades out in its own
/// colour, shedding embers of that colour behind it when it has a trail. Motion is world units per fixed
/// step; <see cref="fade"/> is opacity lost per step.
/// </summary>
public sealed class FireworkSpark : Behaviour
{
    public Vector2 velocity;
    public Color colour = Color.White;
    public float fade = 0.015f;
    public float drag = 0.965f;
    public float gravity = 0.0012f;
    public Template? trail;
    public int trailEvery = 3;

    /// <summary>Pops into a few white-hot specks when it has nearly died out.</summary>
    public bool crackles;

    /// <summary>Played as it crackles; given to one spark of a shell.</summary>
    public AudioClip? crackleClip;

    private SpriteRenderer? picture;
    private float alpha = 1f;
    private int steps;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        var source = (FireworkSpark)authored;
        velocity = source.velocity;
        colour = source.colour;
        fade = source.fade;
        drag = source.drag;
        gravity = source.gravity;
        trail = source.trail;
        trailEvery = source.trailEvery;
        crackles = source.crackles;
        crackleClip = source.crackleClip;
        picture = null;
        alpha = 1f;
        steps = 0;
    }

    /// <summary>Creates a spark from a template at a place, moving and coloured as given.</summary>
    public static FireworkSpark? Release(Engine engine, Template? template, Vector3 at, Vector2 velocity, Color colour)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (template == null || engine.Instantiate(template, at).GetBehaviour<FireworkSpark>() is not { } spark)
            return null;
        spark.velocity = velocity;
        spark.colour = colour;
        return spark;
    }

    protected override void OnStart()
    {
        picture = GetBehaviour<SpriteRenderer>();
        // sparks of one burst die out unevenly
        fade *= 0.8f + (0.4f * Random.Value());
        if (picture != null)
            picture.Color = colour;
    }

    private void Crackle()
    {
        for (var i = 0; i < 3; i++)
        {
            var kick = new Vector2(Random.Value() - 0.5f, Random.Value() - 0.5f) * 0.03f;
            if (Release(Engine, trail, Object.Position, kick, Color.White) is { } speck)
                speck.fade = 0.09f;
        }
        Audio.PlayOneShot(crackleClip, Object.Position, 0.35f);
        Object.Release();
    }

    protected override void OnFixedStep()
    {
        velocity *= drag;
        velocity.Y -= gravity;
        Object.Position += new Vector3(velocity, 0f);
        alpha -= fade;
        if (crackles && alpha < 0.35f)
        {
            Crackle();
            return;
        }
        if (alpha <= 0f)
        {
            Object.Release();
            return;
        }
        if (picture != null)
            picture.Color = colour.WithAlpha(alpha);
        if (trail != null && ++steps % trailEvery == 0)
            Release(Engine, trail, Object.Position, Vector2.Zero, colour.WithAlpha(alpha * 0.8f));
    }
}
