using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Ui;

/// <summary>A line of text in its rectangle, sized in canvas units.</summary>
public sealed class UiText : UiElement
{
    private ShownText shown = new("");

    public string Text
    {
        get => shown.Text;
        set => shown.Set(value);
    }

    /// <summary>Shows a whole number (a counter) without making a string each time it changes.</summary>
    public void ShowNumber(int number) => shown.Set(number);

    internal ShownText Shown => shown;

    public float FontSize { get; set; } = 24f;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; }

    /// <summary>Outline colour; fully transparent draws no outline.</summary>
    public Color Outline { get; set; } = Color.Clear;
}
