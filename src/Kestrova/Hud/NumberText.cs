using System.Globalization;

namespace Kestrova.Hud;

/// <summary>A number's decimal text, made again only when the number changes (counters are written every frame).</summary>
public sealed class NumberText
{
    private int last;
    private string text = "0";

    public string Format(int value)
    {
        if (value != last)
        {
            last = value;
            text = value.ToString(CultureInfo.InvariantCulture);
        }
        return text;
    }
}
