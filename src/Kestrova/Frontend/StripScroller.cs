using System.Numerics;
using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>
/// Slides a strip wider than the screen (the achievements) sideways: by dragging it, with the arrow keys,
/// or a page at a time from its buttons. It eases toward where it was sent and stops at either end, where
/// the button paging further that way goes.
/// </summary>
public sealed class StripScroller : Behaviour
{
    private const float KeySpeed = 900f;

    public UiElement strip = null!;

    /// <summary>Free space kept beside the strip at either edge of the screen, in canvas units.</summary>
    public float margin;

    /// <summary>The page buttons, each shown only while there is more of the strip its way.</summary>
    public SceneObject? leftButton, rightButton;

    private float scroll, target;
    private bool dragging;
    private float lastMouseX;

    /// <summary>Sends the strip most of a screen's width on: +1 shows what lies to the right, −1 to the left.</summary>
    public void Page(int direction)
    {
        if (strip.Canvas is { } canvas)
            target += direction * canvas.Width * 0.6f;
    }

    protected override void OnFrame()
    {
        if (strip.Canvas is not { } canvas)
            return;
        if (Input.IsHeld(Key.Right))
            target += KeySpeed * Clock.UnscaledDeltaTime;
        if (Input.IsHeld(Key.Left))
            target -= KeySpeed * Clock.UnscaledDeltaTime;
        var mouseX = Input.MousePosition.X;
        if (Input.MouseLeftPressed)
            dragging = true;
        else if (!Input.MouseLeftHeld)
            dragging = false;
        else if (dragging)
            target -= (mouseX - lastMouseX) / canvas.Scale;
        lastMouseX = mouseX;

        var end = MathF.Max(0f, strip.Size.X + (2f * margin) - canvas.Width);
        target = Math.Clamp(target, 0f, end);
        leftButton?.SetActive(target > 0f);
        rightButton?.SetActive(target < end);
        var next = scroll + ((target - scroll) * 0.25f);
        if (MathF.Abs(target - next) < 0.5f)
            next = target;
        strip.Position -= new Vector2(next - scroll, 0f);
        scroll = next;
    }
}
