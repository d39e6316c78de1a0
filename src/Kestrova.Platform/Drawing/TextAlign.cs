/*
 * Selects a world text's alignment; WorldText starts at Center, though the zero value is Left.
 */
namespace Kestrova.Platform.Drawing;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
