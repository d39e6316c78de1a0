using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Ui;

/// <summary>A line of text in its rectangle, sized in canvas units.</summary>
public sealed class UiText : UiElement
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24f;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; }

    /// <summary>Outline colour; fully transparent draws no outline.</summary>
    public Color Outline { get; set; } = Color.Clear;
}
