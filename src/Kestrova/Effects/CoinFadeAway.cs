using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>A reward pop-up ("+32"): rises fast and slows, then from its 29th step fades out and goes, paused or not.</summary>
public sealed class CoinFadeAway : Behaviour
{
    public float ymove = 3f;
    public float alpha = 1f;

    private readonly List<SpriteRenderer> sprites = [];
    private readonly List<WorldText> texts = [];

    protected override void OnCreate()
    {
        Object.GetBehavioursInChildren(sprites, includeInactive: true);
        Object.GetBehavioursInChildren(texts, includeInactive: true);
        PutTextBehind();
    }

    // the pictures and texts gathered at creation are the same ones when the pop-up is handed out again
    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        var source = (CoinFadeAway)authored;
        ymove = source.ymove;
        alpha = source.alpha;
        PutTextBehind();
    }

    private void PutTextBehind()
    {
        if (texts.Count > 0)
            texts[0].Layer = "Blood";
    }

    protected override void OnFixedStep()
    {
        var position = Object.Position;
        position.Y += ymove * Game.P2U;
        Object.Position = position;
        ymove /= 1.1f;
        if (ymove > 0.2f)
            return;
        alpha -= 0.79999995f * Clock.FixedDeltaTime;
        foreach (var sprite in sprites)
            sprite.Color = sprite.Color.WithAlpha(alpha);
        foreach (var text in texts)
            text.Color = text.Color.WithAlpha(alpha);
        if (alpha < 0f)
            Object.Destroy();
    }
}
