/*
 * Lays out the generals screen and ties each GeneralData to the controls that show it. Build
 * places one card per roster entry in a grid, and Card writes the new button and GeneralCard back
 * into the entry, so the array handed to the menu leads from a general to its controls. The
 * highlight is created after the cards, and BuildDetails then adds the panel, whose texts start
 * empty.
 */
using System.Numerics;
using Kestrova.Content.Generals;
using Kestrova.Frontend;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The generals screen: the roster's cards five to a row, the highlight over the selected one, and under
/// them the selected general's name and description with the play control (or what unlocks it).
/// </summary>
internal static class MenuRosterBuilder
{
    private const float CardScale = 0.9f;
    private const int PerRow = 5;
    private static readonly Vector2 CardSize = new Vector2(150f, 190f) * CardScale;
    private static readonly Vector2 Pitch = new(152f, 178f);
    private static readonly Vector2 Centre = MenuWidgets.Centre;
    private static readonly Vector2 Top = MenuWidgets.Top;

    public static void Build(MenuWidgets widgets, MainMenu menu, SceneObject root, GeneralData[] roster)
    {
        var ui = widgets.Ui;
        var screen = root.Engine.CreateObject("Generals Screen", root);
        menu.generalsSelect = screen;
        widgets.Heading(screen, "Choose your opponent", -12f);

        var locked = ui.Art(GeneralRoster.LockedPortraitPath);
        for (var i = 0; i < roster.Length; i++)
        {
            var column = i % PerRow;
            var row = i / PerRow;
            // Columns are centred on the middle one: column 0 gives (0 - 2) * 152 = -304 and
            // column 4 gives 304. Rows go down from -164, so row 1 is at -342 and its cards end
            // near -428, just above the details panel at -436. A third row would run into that
            // panel.
            var at = new Vector2((column - ((PerRow - 1) * 0.5f)) * Pitch.X, -164f - (row * Pitch.Y));
            Card(ui, menu, screen, roster[i], at, locked);
        }
        menu.generals = roster;
        menu.selectedGeneralImage = ui.Image(screen, "Selected General", "Frontend/card_highlight", Centre, Vector2.Zero, new Vector2(166f, 206f) * CardScale);

        BuildDetails(widgets, menu, screen);
    }

    private static void Card(UiBuilder ui, MainMenu menu, SceneObject screen, GeneralData general, Vector2 at, Platform.Drawing.Sprite? locked)
    {
        var slot = ui.Group(screen, "Card " + general.name, Top, at, CardSize);
        // With a centred pivot the position means the card's middle, which the row arithmetic in
        // Build counts on.
        slot.Pivot = Centre;
        var card = slot.Object.AddBehaviour<GeneralCard>();
        card.profile = ui.Art(GeneralRoster.PortraitPath(general.name));
        card.profileLocked = locked;
        ui.Image(slot.Object, "Frame", "Frontend/card", Centre, Vector2.Zero, CardSize);

        // the portrait sits high in the frame; its pivot is the card's centre, where the highlight goes
        var side = 118f;
        var lift = 15f;
        // 15 / 118 is about 0.127, so the pivot is 0.373 up the portrait: 44 of its height lie
        // below the card's centre and 74 above. No sprite is given here; the card holds both the
        // general's own and the locked one.
        var portrait = ui.Image(slot.Object, "Portrait", null, Centre, Vector2.Zero, new Vector2(side, side), new Vector2(0.5f, 0.5f - (lift / side)));
        portrait.PreserveAspect = true;
        var button = ui.Button(portrait, () => { });
        // Set after creation because the handler passes the button itself, which does not exist
        // until ui.Button returns.
        button.OnClick = () => menu.StartGeneral(button);

        ui.Text(slot.Object, "Name", LineWrap.Wrap(general.screenName, 16), 14f, UiBuilder.Light, Centre, new Vector2(0f, -64f), new Vector2(CardSize.X - 6f, 36f));
        card.lockImage = ui.Image(slot.Object, "Lock", "Frontend/lock", Centre, new Vector2(38f, lift - 36f), new Vector2(44f, 44f));
        card.checkImage = ui.Image(slot.Object, "Check", "Frontend/check", new Vector2(1f, 1f), new Vector2(6f, 6f), new Vector2(44f, 44f));
        general.button = button;
        general.card = card;
    }

    private static void BuildDetails(MenuWidgets widgets, MainMenu menu, SceneObject screen)
    {
        var ui = widgets.Ui;
        var topLeft = new Vector2(0f, 1f);
        var right = new Vector2(1f, 0.5f);
        var panel = ui.Fill(screen, "General Details", UiBuilder.Panel, Top, new Vector2(0f, -436f), new Vector2(830f, 150f), 20f).Object;
        menu.generalName = ui.Text(panel, "General Name", "", 30f, UiBuilder.Gold, topLeft, new Vector2(24f, -12f), new Vector2(400f, 40f), Platform.Drawing.TextAlign.Left);
        menu.generalDescription = ui.Text(panel, "General Description", "", 19f, UiBuilder.Light, topLeft, new Vector2(24f, -54f), new Vector2(430f, 84f), Platform.Drawing.TextAlign.Left, bold: false);
        var play = widgets.Wide(panel, "Fight General", "Fight!", "Frontend/Icons/play", right, new Vector2(-24f, 0f), menu.LoadEngineWithGeneral, 270f);
        menu.playGeneralsButton = play.Object;
        // Takes the same place at the panel's right as the play button, so the two are meant to be
        // shown in turn.
        menu.mustDefeatText = ui.Text(panel, "Must Defeat", "", 15f, UiBuilder.Light, right, new Vector2(-16f, 0f), new Vector2(380f, 60f), Platform.Drawing.TextAlign.Center);
    }
}
