using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// A free particle: starts with a random offset, velocity, size and spin from its parameter set, then drifts,
/// falls, spins, fades and shrinks each fixed step until it is transparent, below the ground or gone to nothing.
/// Distances are pixels and motion is per step.
/// </summary>
public class Particle : Behaviour
{
    public float drag = 0.1f;
    public float scaleOffset = 100f;
    public float scaleRandom = 40f;
    public float rotOffset = -1.5f;
    public float rotRandom = 4f;
    public Vector2 positionOffset = new(-4f, -4f);
    public Vector2 positionRandom = new(9f, 9f);
    public Vector2 velocityOffset = new(-3f, 1f);
    public Vector2 velocityRandom = new(6f, 3f);
    public float alphaDecay;
    public float scaleDecay;
    public float gf = 0.15f;

    /// <summary>Draws its start from <see cref="LooksRandom"/>: for effects the rules never create, so they cannot shift the match's draws.</summary>
    public bool looksOnly;

    protected float angularVelocity;
    protected Vector2 velocity;

    private SpriteRenderer? picture;

    protected RandomSource Draws => looksOnly ? LooksRandom.source : Random;

    protected override void OnStart()
    {
        picture = GetBehaviour<SpriteRenderer>();
        StartMotion(StartScale());
    }

    // a kind of particle with state of its own says so itself
    protected override bool CanRevive => GetType() == typeof(Particle);

    protected override void Revive(Behaviour authored)
    {
        var source = (Particle)authored;
        drag = source.drag;
        scaleOffset = source.scaleOffset;
        scaleRandom = source.scaleRandom;
        rotOffset = source.rotOffset;
        rotRandom = source.rotRandom;
        positionOffset = source.positionOffset;
        positionRandom = source.positionRandom;
        velocityOffset = source.velocityOffset;
        velocityRandom = source.velocityRandom;
        alphaDecay = source.alphaDecay;
        scaleDecay = source.scaleDecay;
        gf = source.gf;
        looksOnly = source.looksOnly;
        angularVelocity = 0f;
        velocity = Vector2.Zero;
        picture = null;
    }

    /// <summary>The starting uniform size; blood sizes itself in hundredths instead.</summary>
    protected virtual float StartScale() => (scaleOffset + (Draws.Value() * scaleRandom)) * Game.P2U;

    protected void StartMotion(float scale)
    {
        var position = Object.Position;
        position.X += (positionOffset.X + (Draws.Value() * positionRandom.X)) * Game.P2U;
        position.Y += (positionOffset.Y + (Draws.Value() * positionRandom.Y)) * Game.P2U;
        Object.Position = position;
        velocity = new Vector2(
            (velocityOffset.X + (Draws.Value() * velocityRandom.X)) * Game.P2U,
            (velocityOffset.Y + (Draws.Value() * velocityRandom.Y)) * Game.P2U);
        Object.LocalScale = new Vector3(scale);
        angularVelocity = rotOffset + (Draws.Value() * rotRandom);
    }

    protected override void OnFixedStep()
    {
        if (Game.pausedNow)
            return;
        AdvanceMotion();
        if (IsSpent())
            Object.Release();
    }

    /// <summary>One step of drift, fall, spin, fading and shrinking.</summary>
    protected void AdvanceMotion()
    {
        velocity.X /= drag + 1f;
        velocity.Y -= gf * Game.P2U;
        var position = Object.Position;
        position.X += velocity.X;
        position.Y += velocity.Y;
        Object.Position = position;
        Object.LocalRotation += angularVelocity;

        if (picture != null)
        {
            var colour = picture.Color;
            picture.Color = colour.WithAlpha(colour.A - (alphaDecay / 100f));
        }
        var size = Object.LocalScale.X - (scaleDecay / 100f);
        Object.LocalScale = new Vector3(size);
    }

    /// <summary>Transparent, below the ground, or shrunk to nothing.</summary>
    protected bool IsSpent() =>
        (picture != null && picture.Color.A < 0f) || Object.Position.Y < Game.GROUND_LEVEL || Object.LocalScale.X < 0f;
}
