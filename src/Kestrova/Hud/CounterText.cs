using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

/// <summary>
/// The match's coin and experience counters, on either surface: the number, drawn without a string made for
/// each change (they change with every kill), or "∞" when money is endless.
/// </summary>
internal static class CounterText
{
    private const string Endless = "∞";

    public static void Show(UiText text, int value)
    {
        if (Game.isHack)
            text.Text = Endless;
        else
            text.ShowNumber(value);
    }

    public static void Show(WorldText text, int value)
    {
        if (Game.isHack)
            text.Text = Endless;
        else
            text.ShowNumber(value);
    }
}
