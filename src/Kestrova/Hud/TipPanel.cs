using System.Numerics;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

/// <summary>
/// The panel under the tip line: shown while a tip is, sitting where the tip sits, as wide as its text and
/// popping in with it. Drawn before the tip, so it lies behind it.
/// </summary>
public sealed class TipPanel : Behaviour
{
    // a bold glyph is about this wide for the font's size; the panel leaves room round the text
    private const float CharacterWidth = 0.5f;
    private static readonly Vector2 Margin = new(44f, 16f);

    public UiText? tip;

    private UiImage? panel;
    private string measured = "";

    protected override void OnStart() => panel = GetBehaviour<UiImage>();

    protected override void OnLateFrame()
    {
        if (tip == null || panel == null)
            return;
        var showing = tip.Object.ActiveSelf && tip.Text.Length > 0;
        panel.Enabled = showing;
        if (!showing)
            return;
        if (!ReferenceEquals(measured, tip.Text))
        {
            measured = tip.Text;
            var width = MathF.Min(tip.Size.X, measured.Length * CharacterWidth * tip.FontSize) + Margin.X;
            panel.Size = new Vector2(width, tip.FontSize + Margin.Y);
        }
        panel.Anchor = tip.Anchor;
        panel.Pivot = tip.Pivot;
        panel.Position = tip.Position;
        // a little ahead of the tip's own growth, so the panel seems to pop the text out
        var grown = tip.Object.LocalScale.X;
        Object.LocalScale = new Vector3(MathF.Min(1.06f, grown * 1.08f), MathF.Min(1f, grown * 1.1f), 1f);
    }
}
