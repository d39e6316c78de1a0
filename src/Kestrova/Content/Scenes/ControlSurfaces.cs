using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>
/// Gives the match the control surface chosen in configuration. The command HUD is always built, since the
/// match shows its tips, messages and end screens there; with the world HUD alone its command bar and pause
/// menu are set aside where they are never drawn nor pressed.
/// </summary>
internal static class ControlSurfaces
{
    public static void Build(Engine engine, Game game, CanvasHud canvasHud)
    {
        if (Hud.Hud.surface == ControlSurface.Command)
            return;
        // both at once: the world bar drops under the command bar, which is drawn over the world
        WorldHudBuilder.Build(engine, game, Hud.Hud.surface == ControlSurface.Both ? WorldHudBuilder.BelowCommandBar : 0f);
        if (Hud.Hud.surface == ControlSurface.World)
            SetAsideCommandControls(engine, canvasHud);
    }

    private static void SetAsideCommandControls(Engine engine, CanvasHud canvasHud)
    {
        var aside = engine.CreateObject("Command Controls Set Aside", canvasHud.Object);
        aside.SetActive(false);
        canvasHud.topOfHud.SetParent(aside, keepWorldPosition: false);
        canvasHud.pauseMenu.SetParent(aside, keepWorldPosition: false);
    }
}
