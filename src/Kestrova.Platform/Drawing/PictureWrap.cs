/*
 * Selects a picture's edge sampling; Repeat is the zero value and Picture's starting choice.
 */
namespace Kestrova.Platform.Drawing;

public enum PictureWrap
{
    Repeat,
    Clamp,
}
