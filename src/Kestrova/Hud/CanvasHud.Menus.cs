/*
 * Paints the command buttons for a menu and runs the HUD's work for each frame. switchToMenu
 * records currentMenu and sets the pictures; SetPicture and SetShown then decide from each picture
 * whether its button can be seen and pressed. OnFrame follows with the upgrade hint, which may
 * bring button 4 back after a menu has hidden it, then the cooldown, the slot taps and the prices.
 * A tap goes to the sell or build markers only while isSellMode or isBuildMode is set, and a tap
 * that misses them ends the mode.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

// Drawing the command menus, and the per-frame work: upgrade hint, cooldown overlay, sell and build taps, prices.
public sealed partial class CanvasHud
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    // the press that turned build or sell mode on must not also be the tap that picks a slot
    private long modeStartedFrame = -1;

    /// <summary>
    /// Ages 0 to 4 have a set and any other age gives null. switchToMenu uses the result without a
    /// test, so the match's age must stay in that range.
    /// </summary>
    public Sprite?[]? getAgeUnitSprites(int age) => age switch
    {
        0 => age1Sprites,
        1 => age2Sprites,
        2 => age3Sprites,
        3 => age4Sprites,
        4 => age5Sprites,
        _ => null,
    };

    public Sprite?[]? getAgeTurretSprites(int age) => age switch
    {
        0 => age1TurretSprites,
        1 => age2TurretSprites,
        2 => age3TurretSprites,
        3 => age4TurretSprites,
        4 => age5TurretSprites,
        _ => null,
    };

    public void switchToMenu(int menu)
    {
        currentMenu = menu;
        // Only the root menu greys buttons, so the tint is cleared first or it would carry over
        // into the next menu.
        button5.Color = Color.White;
        button4.Color = Color.White;
        var age = game.age;
        switch (menu)
        {
            case M_ROOT:
                for (var i = 0; i < 5; i++)
                    SetPicture(Button(i + 1), rootSprites[i]);
                // SetPicture has just hidden the button if its root picture is missing; this keeps
                // it in view regardless.
                SetShown(button4, true);
                // Levels 0 to 2 still have a slot to buy. Grey is only a tint: the button can
                // still be pressed, and the press still reaches addExpansion.
                if (game.baseFriendly.expansionLevel > 2)
                    button4.Color = Grey;
                if (age == Game.AGE_FUTURE)
                    button5.Color = Grey;
                break;
            case M_UNIT:
                ShowMenuPictures(getAgeUnitSprites(age)!, age == Game.AGE_FUTURE);
                break;
            case M_TURRET:
                ShowMenuPictures(getAgeTurretSprites(age)!, fourth: false);
                break;
        }
    }

    private void ShowMenuPictures(Sprite?[] pictures, bool fourth)
    {
        SetPicture(button1, pictures[0]);
        SetPicture(button2, pictures[1]);
        SetPicture(button3, pictures[2]);
        // Removes the root picture or an upgrade hint left on button 4. It stays hidden unless a
        // fourth unit is on offer or the hint shows it again.
        SetPicture(button4, null);
        SetShown(button4, false);
        if (fourth)
            SetPicture(button4, pictures[3]);
        // The last entry is the face for the way back, so each set needs five entries even when
        // the fourth is not drawn.
        SetPicture(button5, pictures[4]);
    }

    private UiImage Button(int index) => index switch
    {
        1 => button1,
        2 => button2,
        3 => button3,
        4 => button4,
        _ => button5,
    };

    // a button with no picture (a command not there yet) is hidden and cannot be pressed; a unit drawn
    // from its rig sits inside the button's frame, while a command's own face covers the frame exactly
    private void SetPicture(UiImage button, Sprite? picture)
    {
        button.Sprite = picture;
        button.Size = picture is { IsComposed: true } ? InsetPicture : FullPicture;
        SetShown(button, picture != null);
    }

    private static readonly Vector2 FullPicture = new(88f, 88f);
    private static readonly Vector2 InsetPicture = new(74f, 74f);

    private void SetShown(UiImage button, bool shown)
    {
        // Picture, pressability and frame change together. Disabling the image alone would leave a
        // button that still takes presses, and key commands test pressability too.
        button.Enabled = shown;
        if (button.GetBehaviour<UiButton>() is { } press)
            press.Interactable = shown;
        if (button.Object.Parent?.GetBehaviour<UiImage>() is { } frame)
            frame.Sprite = shown ? buttonFrame : buttonLocked;
    }

    protected override void OnFrame()
    {
        if (game.isPaused || game.isGameOver)
            return;
        ShowUpgradeHint();
        ShowCooldown(game.baseFriendly);
        if (isSellMode && TapBegan(out var sellTap))
            PickSellSlot(game.baseFriendly, sellTap);
        if (isBuildMode && TapBegan(out var buildTap))
            PickBuildSlot(game.baseFriendly, buildTap);
        ShowCosts();
    }

    private void ShowUpgradeHint()
    {
        // The order matters: the final age has no next entry to read, so it is ruled out before
        // the table lookup. The length test keeps the remainder below from dividing by zero.
        if (game.age == Game.AGE_FUTURE || game.exp < Base.ageRequirements[game.age + 1] || upgradeAnimation.Length == 0)
            return;
        if (Clock.Time - lastUpgradeAnimationChange <= 0.1f)
            return;
        // The index only grows and the remainder wraps it: with 4 pictures, index 6 shows picture
        // 2.
        var picture = upgradeAnimation[upgradeAnimationIndex % upgradeAnimation.Length];
        // Button 5 advances the age in the root menu but means back in the others, where button 4
        // is the shortcut and has to be made visible and pressable first.
        if (currentMenu == M_ROOT)
        {
            button5.Sprite = picture;
        }
        else
        {
            button4.Sprite = picture;
            SetShown(button4, true);
        }
        lastUpgradeAnimationChange = Clock.Time;
        upgradeAnimationIndex++;
    }

    private void ShowCooldown(Base home)
    {
        // lastSpecialTime counts up towards SPECIAL_COOLDOWN, and the special is ready only once
        // it has passed it. A quarter of the way through, the sweep below is 0.75.
        var cooling = !(home.lastSpecialTime > Base.SPECIAL_COOLDOWN);
        specialCooldown.Enabled = cooling;
        if (specialSeconds != null)
            specialSeconds.Enabled = cooling;
        if (!cooling)
            return;
        // a dark sweep over what is still to run, and the whole seconds left
        specialCooldown.SetFloat("_Sweep", MathF.Max(1f - (home.lastSpecialTime / Base.SPECIAL_COOLDOWN), 0.01f));
        // Rounded up, so 7.2 seconds left reads 8 and the count does not reach 0 while a fraction
        // remains.
        if (specialSeconds != null)
            specialSeconds.ShowNumber((int)MathF.Ceiling(Base.SPECIAL_COOLDOWN - home.lastSpecialTime));
    }

    /// <summary>
    /// Tap.Began has to come first, since it is what assigns the out value.
    /// </summary>
    private bool TapBegan(out Vector2 world) => Tap.Began(Input, MainCamera, out world) && Clock.FrameCount != modeStartedFrame;

    private void PickSellSlot(Base home, Vector2 tap)
    {
        // A negative result means no marker was hit, which cancels the mode. PickSlot passes a
        // far-off point to reach this branch on purpose when a key names a slot not on offer.
        var slot = Tap.NearestMarker(home.sellSpots, tap);
        if (slot < 0)
        {
            isSellMode = false;
            showTip("Tap on sell slot to sell turret", 2f);
            home.disableSellMode();
            return;
        }
        SellAt(slot);
    }

    private void PickBuildSlot(Base home, Vector2 tap)
    {
        var slot = Tap.NearestMarker(home.buildSpots, tap);
        if (slot < 0)
        {
            showTip("Tap on build slot to create turret", 2f);
            isBuildMode = false;
            home.disableBuildMode();
            return;
        }
        BuildAt(slot);
    }

    private void ShowCosts()
    {
        var first = 3 * game.age;
        // Counts the buttons that carry a price: none in the root menu, three for units or
        // turrets, and a fourth for the extra unit of the final age.
        var shown = currentMenu switch
        {
            M_UNIT => game.age == Game.AGE_FUTURE ? 4 : 3,
            M_TURRET => 3,
            _ => 0,
        };
        for (var i = 0; i < costs.Length; i++)
        {
            var label = costs[i];
            if (i >= shown)
            {
                label.SetActive(false);
                continue;
            }
            // Label 3 is reached only for that extra unit, hence type 15. The others follow the
            // age: in age 1 labels 0 to 2 price types 3, 4 and 5.
            var type = currentMenu == M_UNIT && i == 3 ? 15 : first + i;
            var cost = currentMenu == M_UNIT ? game.unitData[type].cost : TurretCost(game, type);
            if (cost < 0)
            {
                label.SetActive(false);
                continue;
            }
            label.SetActive(true);
            if (label.GetBehaviourInChildren<UiText>(includeInactive: true) is { } text)
                text.Text = costTexts.Format(i, cost);
        }
    }

    /// <summary>
    /// A type past the end of the table gives -1, which ShowCosts takes as a sign to hide the
    /// label.
    /// </summary>
    private static int TurretCost(Game game, int type) => type < game.turrets.Length ? game.turrets[type].cost : -1;

    private readonly CostLabels costTexts = new();
}
