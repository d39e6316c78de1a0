using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>A smoke puff that grows or shrinks per fixed step and fades, drifts and turns per rendered frame, paused or not.</summary>
public sealed class ClassicSmoke : Behaviour
{
    private Color c;
    private SpriteRenderer? picture;

    /// <summary>Degrees added per rendered frame, so the spin follows the frame rate.</summary>
    public float rot;

    /// <summary>World units per second.</summary>
    public Vector3 vel;

    public float scaleChange = 0.999f;

    /// <summary>Opacity lost per second.</summary>
    public float fadeOut = 0.6f;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        var source = (ClassicSmoke)authored;
        rot = source.rot;
        vel = source.vel;
        scaleChange = source.scaleChange;
        fadeOut = source.fadeOut;
        c = default;
        picture = null;
    }

    protected override void OnStart()
    {
        picture = GetBehaviour<SpriteRenderer>();
        c = picture?.Color ?? Color.White;
    }

    protected override void OnFixedStep() => Object.LocalScale *= scaleChange;

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        c = c.WithAlpha(c.A - (fadeOut * dt));
        if (picture != null)
            picture.Color = c;
        Object.LocalRotation += rot;
        Object.Position += vel * dt;
        if (c.A < 0f)
            Object.Release();
    }
}
