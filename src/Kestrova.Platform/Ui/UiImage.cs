using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Ui;

/// <summary>
/// A picture stretched over its rectangle, multiplied by a colour. Without a picture it draws nothing, unless
/// <see cref="FillWhenEmpty"/> asks for a plain rounded rectangle of the colour (panels, dimmers).
/// </summary>
public sealed class UiImage : UiElement
{
    private readonly DrawParameters floats = new();

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Without a picture, fill the rectangle with the colour instead of drawing nothing.</summary>
    public bool FillWhenEmpty { get; set; }

    /// <summary>Corner radius in canvas units when drawn without a picture.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public void SetFloat(string name, float value) => floats.Set(name, value);

    public float GetFloat(string name) => floats.Get(name);

    public bool HasFloat(string name) => floats.Has(name);
}
