using System.Numerics;
using Kestrova.Combat;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

/// <summary>
/// The box under a HUD button that the mouse rests on (or the gamepad's highlight is on): the button's name
/// and what it costs and does. Its words are made again only when what they describe changes.
/// </summary>
public sealed class CommandTooltip : Behaviour
{
    public CanvasHud hud = null!;
    public UiImage box = null!;
    public UiText title = null!;
    public UiText line = null!;

    private (int Button, int Menu, int Age, int State) shownFor = (-1, -1, -1, -1);

    protected override void OnLateFrame()
    {
        var target = Target();
        var index = target == null ? -1 : IndexOf(target);
        if (index < 0 || hud.game.isPaused || hud.game.isGameOver)
        {
            box.Object.SetActive(false);
            shownFor = (-1, -1, -1, -1);
            return;
        }
        var key = (index, hud.currentMenu, hud.game.age, StateOf(index));
        if (key != shownFor)
        {
            shownFor = key;
            var (name, words) = index switch
            {
                0 => CommandDescriptions.Special(hud.game, key.Item4),
                6 => CommandDescriptions.Pause,
                _ => CommandDescriptions.Command(hud.game, hud.currentMenu, index),
            };
            title.Text = name;
            line.Text = words;
        }
        box.Object.SetActive(title.Text.Length > 0);
        Place(target!.Element!);
    }

    private UiButton? Target()
    {
        if (Input.GamepadInUse || Engine.Focus.Shown)
            return Engine.Focus.Shown ? Engine.Focus.Live : null;
        return Engine.HoveredButton;
    }

    // 0 the special, 1–5 the command buttons, 6 pause; -1 for anything else
    private int IndexOf(UiButton button)
    {
        for (var i = 0; i <= 5; i++)
        {
            if (hud.CommandButton(i) == button)
                return i;
        }
        return button == hud.pauseButton ? 6 : -1;
    }

    // what the words depend on beyond the menu and age: the special's countdown, the slots bought, the experience reached
    private int StateOf(int index)
    {
        var game = hud.game;
        if (index == 0)
            return game.baseFriendly.lastSpecialTime > Base.SPECIAL_COOLDOWN ? 0 : (int)MathF.Ceiling(Base.SPECIAL_COOLDOWN - game.baseFriendly.lastSpecialTime);
        var ready = game.age < Match.Game.AGE_FUTURE && game.exp >= Base.ageRequirements[game.age + 1];
        return (game.baseFriendly.expansionLevel * 2) + (ready ? 1 : 0);
    }

    // under the button, kept inside the window
    private void Place(UiElement button)
    {
        var canvas = box.Canvas;
        if (canvas == null)
            return;
        var scale = canvas.Scale;
        var rect = button.ScreenRect;
        var width = box.Size.X * scale;
        var x = Math.Clamp(rect.X + (rect.Width * 0.5f) - (width * 0.5f), 4f, Engine.Screen.Width - width - 4f);
        box.ScreenPosition = new Vector2(x, rect.Y - (16f * scale));
    }
}
