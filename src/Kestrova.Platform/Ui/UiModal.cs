namespace Kestrova.Platform.Ui;

/// <summary>
/// Marks a screen that opens over the rest of the interface (a settings page, a help page). While one is
/// shown, the focus highlight moves only among its own buttons, and controls reading keys for the screens
/// under it can ask <see cref="UiFocus.Modal"/> to leave those keys alone.
/// </summary>
public sealed class UiModal : Scene.Behaviour
{
}
