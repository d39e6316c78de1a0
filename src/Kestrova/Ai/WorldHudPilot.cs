using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Ai;

/// <summary>
/// Plays the player's side through the world-space HUD alone, as a player would: it only ever names the
/// next target to tap. It makes the built-in bot's choices (advance when the experience is there, fire the
/// special when ready, keep two units in training) and walks the HUD's menus to make them.
/// </summary>
public sealed class WorldHudPilot
{
    /// <summary>Where to tap next, in the world; false when there is nothing to do now.</summary>
    public bool nextTap(Game game, Hud.Hud hud, out Vector2 world)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(hud);
        world = default;
        if (game.isPaused || game.isGameOver)
            return false;
        if (game.baseFriendly.lastSpecialTime > Base.SPECIAL_COOLDOWN)
            return At(hud.specialButton, out world);
        if (hud.isCancelMode)
            return At(hud.cancelButton, out world);
        var upgrade = game.age < Game.AGE_FUTURE && game.exp >= Base.ageRequirements[game.age + 1];
        var wanted = !upgrade && game.unitProductionQueue.Count < 2 ? PlayerBot.bestAffordable(game) : -1;
        switch (hud.currentMenu)
        {
            case Hud.Hud.M_ROOT when upgrade:
                return At(hud.upgradeButton, out world);
            case Hud.Hud.M_ROOT:
                return wanted >= 0 && At(hud.unitsButton, out world);
            case Hud.Hud.M_UNIT when wanted >= 0:
                foreach (var button in hud.buttons)
                {
                    if (button.unitId == wanted && button.age == game.age)
                        return At(button.button, out world);
                }
                return At(hud.backButton, out world);
            default:
                return At(hud.backButton, out world);
        }
    }

    private static bool At(SceneObject target, out Vector2 world)
    {
        var at = target.Position;
        world = new Vector2(at.X, at.Y);
        return true;
    }
}
