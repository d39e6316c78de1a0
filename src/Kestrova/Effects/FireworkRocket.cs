using System.Numerics;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// One firework: climbs on a slowing arc, shedding a trail of embers, and bursts near the top of its climb
/// with a flash and a bang into one of a few shells: a ring of its colour, a ring round a heart of a second
/// colour, or a drooping golden willow whose sparks crackle as they die. Motion is world units per fixed step.
/// </summary>
public sealed class FireworkRocket : Behaviour
{
    public Color colour = Color.White;

    /// <summary>The heart of a two-coloured shell.</summary>
    public Color secondColour = Color.White;
    public Template? spark, ember;
    public AudioClip? launchClip, burstClip;
    public int sparks = 36;
    public float gravity = 0.0022f;

    /// <summary>The climb ends (and the rocket bursts) once it rises slower than this.</summary>
    public float burstSpeed = 0.04f;

    private static readonly Color EmberColour = Color.FromHex("#ffb347");
    private static readonly Color WillowColour = Color.FromHex("#ffd27a");
    private Vector2 velocity;
    private int steps;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        var source = (FireworkRocket)authored;
        colour = source.colour;
        secondColour = source.secondColour;
        spark = source.spark;
        ember = source.ember;
        launchClip = source.launchClip;
        burstClip = source.burstClip;
        sparks = source.sparks;
        gravity = source.gravity;
        burstSpeed = source.burstSpeed;
        velocity = Vector2.Zero;
        steps = 0;
    }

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
        switch (Random.Range(0, 3))
        {
            case 0:
                Shell(at, sparks, 0.085f, colour, willow: false);
                break;
            case 1:
                Shell(at, sparks, 0.085f, colour, willow: false);
                Shell(at, sparks / 2, 0.045f, secondColour, willow: false);
                break;
            default:
                Shell(at, sparks, 0.07f, WillowColour, willow: true);
                break;
        }
        // a white-hot heart that fades before the sparks do
        if (Shed(spark, at, Vector2.Zero, Color.White) is { } flash)
        {
            flash.Object.LocalScale = new Vector3(4f);
            flash.fade = 0.12f;
            flash.trail = null;
        }
        Audio.PlayOneShot(burstClip, at, 0.8f);
        Object.Release();
    }

    private void Shell(Vector3 at, int count, float fullSpeed, Color tint, bool willow)
    {
        var turn = Random.Value() * MathF.Tau;
        for (var i = 0; i < count; i++)
        {
            // most sparks near the full speed make a round shell, a few slower ones fill it
            var angle = turn + (MathF.Tau * i / count) + (0.15f * Random.Value());
            var speed = fullSpeed * MathF.Sqrt(0.25f + (0.75f * Random.Value()));
            if (Shed(spark, at, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed, tint) is not { } shed || !willow)
                continue;
            // a willow hangs, lasts and crackles; one of its sparks carries the crackle's sound
            shed.gravity *= 2.2f;
            shed.fade *= 0.6f;
            shed.crackles = true;
            if (i == 0)
                shed.crackleClip = burstClip;
        }
    }

    private FireworkSpark? Shed(Template? template, Vector3 at, Vector2 drift, Color tint) =>
        FireworkSpark.Release(Engine, template, at, drift, tint);
}
