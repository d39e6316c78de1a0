using System.Globalization;

namespace Kestrova.Platform.Drawing;

/// <summary>
/// What a text shows: a string, or a whole number kept as a number, so a counter that changes every few steps
/// makes no string; the backend draws the number from its digits, and the number's string is made only when
/// something asks for the text.
/// </summary>
internal struct ShownText
{
    private string text;
    private string? numberText;

    public ShownText(string text) => this.text = text;

    public bool IsNumber { get; private set; }

    public int Number { get; private set; }

    public bool IsEmpty => !IsNumber && text.Length == 0;

    public string Text => IsNumber ? numberText ??= Number.ToString(CultureInfo.InvariantCulture) : text;

    public void Set(string value)
    {
        text = value;
        IsNumber = false;
        numberText = null;
    }

    public void Set(int number)
    {
        if (IsNumber && number == Number)
            return;
        IsNumber = true;
        Number = number;
        numberText = null;
    }
}
