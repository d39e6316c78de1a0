using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// A brief wash of light over the whole view (the orbital beam's strike, an age-up): keeps itself over the
/// camera at the view's size each frame and fades out in real time, paused or not.
/// </summary>
public sealed class ScreenFlash : Behaviour
{
    /// <summary>Opacity at its brightest, reached at once.</summary>
    public float strength = 0.5f;

    /// <summary>Seconds from its brightest to gone.</summary>
    public float seconds = 0.35f;

    private SpriteRenderer? picture;
    private float alpha;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        var source = (ScreenFlash)authored;
        strength = source.strength;
        seconds = source.seconds;
        picture = null;
        alpha = 0f;
    }

    protected override void OnStart()
    {
        picture = GetBehaviour<SpriteRenderer>();
        alpha = strength;
        Cover();
    }

    protected override void OnLateFrame()
    {
        alpha -= strength * Clock.DeltaTime / seconds;
        if (alpha <= 0f)
        {
            Object.Destroy();
            return;
        }
        Cover();
    }

    private void Cover()
    {
        if (picture != null)
            picture.Color = picture.Color.WithAlpha(alpha);
        if (MainCamera is not { } camera || picture?.Sprite is not { } sprite)
            return;
        var at = camera.Object.Position;
        Object.Position = new Vector3(at.X, at.Y, 0f);
        var width = 2.2f * camera.HalfWidth * Sprite.PixelsPerUnit / sprite.Width;
        var height = 2.2f * camera.HalfHeight * Sprite.PixelsPerUnit / sprite.Height;
        Object.LocalScale = new Vector3(width, height, 1f);
    }
}
