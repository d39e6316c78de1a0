using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

// The commands as keys and a gamepad reach them: a command button pressed as a click presses it, a build
// or sell slot picked by its number, and a way back that a pointer finds by pressing elsewhere.
public sealed partial class CanvasHud
{
    /// <summary>Whether the HUD waits for a slot to build on or to sell.</summary>
    public bool IsChoosingSlot => isBuildMode || isSellMode;

    /// <summary>The pressable part of command button 1–5, or of the special button (0).</summary>
    public UiButton? CommandButton(int index) => (index == 0 ? specialButtonImage : Button(index)).GetBehaviour<UiButton>();

    /// <summary>
    /// Command key 1–5: presses that button as a click would (a hidden one does nothing); while a slot is
    /// being chosen, keys 1–4 pick slot 1–4 instead.
    /// </summary>
    public void PressCommand(int index)
    {
        if (IsChoosingSlot)
        {
            PickSlot(index - 1);
            return;
        }
        if (CommandButton(index) is { } button && UiFocus.IsPressable(button))
            button.Press();
    }

    public void PressSpecial()
    {
        if (CommandButton(0) is { } button && UiFocus.IsPressable(button))
            button.Press();
    }

    /// <summary>Picks a slot (0–3) as a tap on its marker would; a slot not offered counts as a tap beside the markers.</summary>
    public void PickSlot(int slot)
    {
        var home = game.baseFriendly;
        if (isSellMode)
        {
            if (slot is >= 0 and < 4 && home.sellSpots[slot].ActiveSelf)
                SellAt(slot);
            else
                PickSellSlot(home, new System.Numerics.Vector2(float.MaxValue, 0f));
        }
        else if (isBuildMode)
        {
            if (slot is >= 0 and < 4 && home.buildSpots[slot].ActiveSelf)
                BuildAt(slot);
            else
                PickBuildSlot(home, new System.Numerics.Vector2(float.MaxValue, 0f));
        }
    }

    /// <summary>The back key: leaves a slot choice without building or selling, else returns to the root menu.</summary>
    public void GoBack()
    {
        if (IsChoosingSlot)
        {
            PlayButtonSound();
            isBuildMode = false;
            isSellMode = false;
            game.baseFriendly.disableBuildMode();
            game.baseFriendly.disableSellMode();
            return;
        }
        if (currentMenu != M_ROOT)
            PressCommand(5);
    }
}
