using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// The look of a unit being healed, on its aura (shown only while the heal lasts): a soft glow round the
/// body sized to it that breathes, and sparkles rising from the feet. The aura sits at the unit's feet.
/// </summary>
public sealed class HealingAura : Behaviour
{
    public SpriteRenderer? glow;
    public Template? sparkle;

    /// <summary>Rendered frames between two sparkles.</summary>
    public int sparkleEvery = 5;

    private int frames;
    private float width = 1f;

    // the glow is a part of this same aura, so it stays; the part's size and place are put back with it
    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        var source = (HealingAura)authored;
        sparkle = source.sparkle;
        sparkleEvery = source.sparkleEvery;
        frames = source.frames;
        width = source.width;
    }

    protected override void OnStart()
    {
        if (Object.Parent?.GetBehaviour<BoxCollider>() is not { } body || glow?.Sprite is not { } art)
            return;
        width = body.Size.X;
        var scale = new Vector3(body.Size.X * 1.5f / art.WorldWidth, body.Size.Y * 1.25f / art.WorldHeight, 1f);
        glow.Object.LocalScale = scale;
        glow.Object.LocalPosition = new Vector3(0f, body.Size.Y * 0.5f, 0f);
    }

    protected override void OnFrame()
    {
        frames++;
        if (glow != null)
            glow.Color = glow.Color.WithAlpha(0.7f + (0.3f * MathF.Sin(frames * 0.12f)));
        if (sparkle == null || frames % sparkleEvery != 0)
            return;
        var at = Object.Position + new Vector3(LooksRandom.Spread() * width * 0.6f, 0.1f, 0f);
        Engine.Instantiate(sparkle, at);
    }
}
