using System.Numerics;
using Kestrova.Content.Turrets;
using Kestrova.Content.Units;
using Kestrova.Hud;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The five command buttons in the top bar, each a frame with the command's picture on it, the price labels
/// under the first four, and the pictures of every menu: the root commands, each age's units (drawn from
/// the units' own rigs) and each age's turrets.
/// </summary>
internal static class CommandBarBuilder
{
    /// <summary>The counters and the production display, from the bar's left edge.</summary>
    public const float LeftGroupWidth = 570f;

    /// <summary>The special button and the pause button, to the bar's right edge.</summary>
    public const float RightGroupWidth = 196f;

    public const float RowWidth = (5f * ButtonSize) + (4f * Gap);

    private const float ButtonSize = 88f;
    private const float Gap = 10f;

    // the row sits centred in the room the two edge groups leave, which keeps it this far right of the middle
    private const float RowStart = ((LeftGroupWidth - RightGroupWidth) * 0.5f) - (RowWidth * 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The command buttons, with their key hints returned in button order.</summary>
    public static UiText[] Build(UiBuilder ui, CanvasHud hud, SceneObject bar)
    {
        var buttons = new UiImage[5];
        var hints = new UiText[5];
        hud.costs = new SceneObject[4];
        for (var i = 0; i < 5; i++)
        {
            var index = i + 1;
            var frame = ui.Image(bar, "Command " + index, "Hud/Commands/frame", Top, new Vector2(RowStart + (i * (ButtonSize + Gap)), -8f), new Vector2(ButtonSize, ButtonSize), TopLeft);
            buttons[i] = ui.Image(frame.Object, "Command Picture " + index, null, Centre, Vector2.Zero, new Vector2(ButtonSize - 10f, ButtonSize - 10f));
            buttons[i].PreserveAspect = true;
            ui.Button(buttons[i], () => hud.buttonPress(index));
            if (i < 4)
                hud.costs[i] = CostLabel(ui, frame.Object, index);
            hints[i] = KeyHint(ui, frame.Object, "Key Hint " + index, TopLeft, new Vector2(4f, -2f));
        }
        (hud.button1, hud.button2, hud.button3, hud.button4, hud.button5) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);

        string[] root = ["units", "turrets", "sell", "expand", "upgrade"];
        for (var i = 0; i < 5; i++)
            hud.rootSprites[i] = ui.Art("Hud/Commands/" + root[i]);
        hud.buttonFrame = ui.Art("Hud/Commands/frame");
        hud.buttonLocked = ui.Art("Hud/Commands/locked");
        hud.upgradeAnimation = new Sprite?[4];
        for (var i = 0; i < 4; i++)
            hud.upgradeAnimation[i] = ui.Art("Hud/Commands/upgrade_glow_" + i);
        FillAgePictures(ui, hud);
        return hints;
    }

    /// <summary>A small key name in a corner of a button; empty until the hints fill it.</summary>
    public static UiText KeyHint(UiBuilder ui, SceneObject button, string name, Vector2 corner, Vector2 inset)
    {
        var hint = ui.Text(button, name, "", 17f, UiBuilder.Light, corner, inset, new Vector2(48f, 20f), corner.X < 0.5f ? TextAlign.Left : TextAlign.Right);
        hint.Pivot = corner;
        return hint;
    }

    private static SceneObject CostLabel(UiBuilder ui, SceneObject frame, int index)
    {
        var pill = ui.Fill(frame, "Cost " + index, new Color(0.04f, 0.05f, 0.08f, 0.85f), new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(62f, 22f), corner: 10f);
        pill.Pivot = new Vector2(0.5f, 0.5f);
        ui.Text(pill.Object, "Cost Text " + index, "", 18f, UiBuilder.Gold, Centre, Vector2.Zero, new Vector2(60f, 22f));
        return pill.Object;
    }

    private static void FillAgePictures(UiBuilder ui, CanvasHud hud)
    {
        var back = ui.Art("Hud/Commands/back");
        var resources = hud.Engine.Resources;
        for (var age = 0; age < 5; age++)
        {
            var units = hud.getAgeUnitSprites(age)!;
            for (var slot = 0; slot < 3; slot++)
                units[slot] = UnitIcons.ForType((3 * age) + slot, resources);
            if (age == 4)
                units[3] = UnitIcons.ForType(15, resources);
            units[4] = back;
            var turrets = hud.getAgeTurretSprites(age)!;
            for (var slot = 0; slot < 3; slot++)
                turrets[slot] = TurretIcons.ForType((3 * age) + slot, resources);
            turrets[4] = back;
        }
    }
}
