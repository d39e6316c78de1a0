using System.Numerics;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// One firework: climbs on a slowing arc, shedding a trail of embers, and bursts near the top of its climb
/// into a ring of sparks of its colour with a flash and a crackle. Motion is world units per fixed step.
/// </summary>
public sealed class FireworkRocket : Behaviour
{
    public Color colour = Color.White;
    public Template? spark, ember;
    public AudioClip? launchClip, burstClip;
    public int sparks = 36;
    public float gravity = 0.0022f;

    /// <summary>The climb ends (and the rocket bursts) once it rises slower than this.</summary>
    public float burstSpeed = 0.04f;

    private static readonly Color EmberColour = Color.FromHex("#ffb347");
    private Vector2 velocity;
    private int steps;

    protected override void OnStart()
    {
        velocity = new Vector2(0.02f * (Random.Value() - 0.5f), 0.15f + (0.03f * Random.Value()));
        Audio.PlayOneShot(launchClip, Object.Position, 0.5f);
    }

    protected override void OnFixedStep()
    {
        velocity.Y -= gravity;
        Object.Position += new Vector3(velocity, 0f);
        // the nose follows the flight; the art points up
        Object.LocalRotation = (MathF.Atan2(velocity.Y, velocity.X) * 180f / MathF.PI) - 90f;
        if (++steps % 2 == 0)
            Shed(ember, Object.Position, Vector2.Zero, EmberColour);
        if (velocity.Y < burstSpeed)
            Burst();
    }

    private void Burst()
    {
        var at = Object.Position;
        var turn = Random.Value() * MathF.Tau;
        for (var i = 0; i < sparks; i++)
        {
            // most sparks near the full speed make a round shell, a few slower ones fill it
            var angle = turn + (MathF.Tau * i / sparks) + (0.15f * Random.Value());
            var speed = 0.085f * MathF.Sqrt(0.25f + (0.75f * Random.Value()));
            Shed(spark, at, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed, colour);
        }
        // a white-hot heart that fades before the sparks do
        if (Shed(spark, at, Vector2.Zero, Color.White) is { } flash)
        {
            flash.Object.LocalScale = new Vector3(4f);
            flash.fade = 0.12f;
            flash.trail = null;
        }
        Audio.PlayOneShot(burstClip, at, 0.8f);
        Object.Destroy();
    }

    private FireworkSpark? Shed(Template? template, Vector3 at, Vector2 drift, Color tint) =>
        FireworkSpark.Release(Engine, template, at, drift, tint);
}
