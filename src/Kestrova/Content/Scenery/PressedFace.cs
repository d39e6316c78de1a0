using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenery;

/// <summary>Shows a button's pressed picture while its press answers, and its own picture otherwise.</summary>
public sealed class PressedFace : Behaviour
{
    public UiButton button = null!;
    public UiImage face = null!;
    public Sprite? normal, pressed;

    protected override void OnFrame()
    {
        var sprite = button.PressAmount > 0f ? pressed : normal;
        if (face.Sprite != sprite)
            face.Sprite = sprite;
    }
}
