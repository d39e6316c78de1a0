/*
 * Creates the command HUD's root object with its canvas and CanvasHud, then fills it step by step,
 * storing the widgets that must be reached later on the hud, the game or a behaviour. Build's
 * order matters twice: a later widget draws over an earlier one, and later steps read what earlier
 * ones stored. The key hint texts come back from the button steps and reach ControlHints through
 * BuildControls. The game passed in must already have its friendly base and its MatchStatistics,
 * since the slot hints and the overlays look them up. BuildSoundButtons is called from
 * HudMenusBuilder, for the pause panel.
 */
using System.Numerics;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;
using Kestrova.Progress;

namespace Kestrova.Content.Scenes;

/// <summary>
/// Lays out the match's command HUD on a canvas that fills the window: the top bar (counters and the
/// production display at the left edge, the command buttons between them and the special button and pause
/// at the right edge), the tip line, the general's panel and the achievement pop-down; the menus are in
/// <see cref="HudMenusBuilder"/>.
/// </summary>
internal static class HudBuilder
{
    /// <summary>The top bar's groups side by side, with their gaps: the narrowest the canvas may get.</summary>
    public const float LeastWidth = CommandBarBuilder.LeftGroupWidth + CommandBarBuilder.RowWidth + CommandBarBuilder.RightGroupWidth + 20f;

    /// <summary>The pause panel and the end menus fit from this canvas height up.</summary>
    public const float LeastHeight = 620f;

    /// <summary>
    /// Stretch works per axis: 1 follows the parent's size and 0 keeps the given one, so (1, 1)
    /// covers the whole canvas while the bar's (1, 0) grows in width only.
    /// </summary>
    private static readonly Vector2 Whole = new(1f, 1f);

    /// <summary>
    /// Anchors and pivots are fractions of a box counted from its bottom left corner, so y = 1 is
    /// the top edge and offsets down from it are negative.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// BuildBand lays these four over one another; the two shades after them have an alpha below 1,
    /// so what lies under them stays visible.
    /// </summary>
    private static readonly Color BandColour = Color.FromHex("#171d29");
    private static readonly Color BandSheen = Color.FromHex("#1e2635");
    private static readonly Color BandHighlight = Color.FromHex("#3a465c");
    private static readonly Color BandRim = Color.FromHex("#b58d4c");
    private static readonly Color CooldownShade = new(0.02f, 0.03f, 0.06f, 0.62f);
    private static readonly Color TipPanelColour = new(0.07f, 0.09f, 0.14f, 0.88f);

    /// <summary>
    /// MatchScene still has to fill queueUnitSprites on the hud this returns.
    /// </summary>
    public static CanvasHud Build(Engine engine, Game game)
    {
        var ui = new UiBuilder(engine);
        var root = engine.CreateObject("Command HUD");
        var canvas = root.AddBehaviour<Canvas>();
        canvas.MinimumWidth = LeastWidth;
        canvas.MinimumHeight = LeastHeight;
        root.AddBehaviour<UiElement>().Stretch = Whole;
        var hud = root.AddBehaviour<CanvasHud>();
        hud.watch(game);

        // The 110 units are the band's 104 plus 6 of shadow. The whole bar hangs under this one
        // object, so whoever holds topOfHud can hide or show it in one go.
        var bar = ui.Group(root, "Top Of HUD", Top, Vector2.Zero, new Vector2(1280f, 110f));
        bar.Pivot = Top;
        bar.Stretch = new Vector2(1f, 0f);
        hud.topOfHud = bar.Object;
        BuildBand(ui, bar.Object);
        BuildCounters(ui, hud, bar.Object);
        BuildProduction(ui, hud, bar.Object);
        var (specialHint, pauseHint) = BuildSpecialAndPause(ui, hud, bar.Object);
        var commandHints = CommandBarBuilder.Build(ui, hud, bar.Object);
        // Comes after the command, special and pause buttons, because it hands their hint texts on
        // to ControlHints.
        BuildControls(root, hud, game, commandHints, specialHint, pauseHint);

        // Panel and text are siblings with the same anchor and size, the panel made first so the
        // words draw over it. As neither is the other's child, TipPanel has to be given the text
        // it belongs to.
        var tipPanel = ui.Fill(root, "Tip Panel", TipPanelColour, new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(1000f, 50f), corner: 16f);
        hud.tipText = ui.Text(root, "Tip", "", 30f, UiBuilder.Light, new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(1000f, 50f));
        tipPanel.Object.AddBehaviour<TipPanel>().tip = hud.tipText;

        BuildGeneralPanel(ui, hud, root);
        // under the menus, so a pause or the end of the match covers a hint
        MatchHintsBuilder.Build(new MenuWidgets(ui), game, root);
        // Must run before HudOverlaysBuilder, which adds its buttons to the pause, defeat and
        // victory menus that this call stores on the hud.
        HudMenusBuilder.Build(ui, hud, game, root);
        // after the menus, so it draws over the victory and defeat ribbons, never under them
        BuildAchievementPopDown(ui, game, root);
        SaveProblemNoticeBuilder.Build(ui, root);
        BuildTooltip(ui, hud, root);
        HudOverlaysBuilder.Build(ui, hud, game);
        return hud;
    }

    // opaque, so nothing behind it shows through: a lighter upper half, a bronze rim and a soft shadow below
    private static void BuildBand(UiBuilder ui, SceneObject bar)
    {
        (string Name, Color Colour, float Top, float Height)[] layers =
        [
            ("Band Shadow", new Color(0f, 0f, 0f, 0.28f), 104f, 6f),
            ("Top Bar", BandColour, 0f, 104f),
            ("Band Sheen", BandSheen, 0f, 50f),
            ("Band Highlight", BandHighlight, 0f, 2f),
            ("Band Rim", BandRim, 100f, 4f),
        ];
        // List order is drawing order, so the sheen, highlight and rim lie over the plain bar. Top
        // counts downwards, hence the minus sign: the rim starts at 100 and is 4 high, ending at
        // 104, just where the shadow begins.
        foreach (var (name, colour, top, height) in layers)
        {
            var strip = ui.Fill(bar, name, colour, Top, new Vector2(0f, -top), new Vector2(1280f, height));
            strip.Pivot = Top;
            strip.Stretch = new Vector2(1f, 0f);
        }
    }

    /// <summary>
    /// Two rows from the left edge: each 40 unit icon runs from 22 to 62 and its number starts at
    /// 72. With the pivot at the top left, the offset places the corner of the text box, and a
    /// longer number grows to the right.
    /// </summary>
    private static void BuildCounters(UiBuilder ui, CanvasHud hud, SceneObject bar)
    {
        ui.Image(bar, "Coin Icon", "Hud/coin", TopLeft, new Vector2(22f, -12f), new Vector2(40f, 40f), TopLeft);
        hud.coinsText = ui.Text(bar, "Coins", "175", 30f, UiBuilder.Gold, TopLeft, new Vector2(72f, -14f), new Vector2(200f, 40f), TextAlign.Left);
        hud.coinsText.Pivot = TopLeft;
        ui.Image(bar, "Exp Icon", "Hud/exp", TopLeft, new Vector2(22f, -56f), new Vector2(40f, 40f), TopLeft);
        hud.expText = ui.Text(bar, "Experience", "0", 30f, UiBuilder.Violet, TopLeft, new Vector2(72f, -58f), new Vector2(200f, 40f), TextAlign.Left);
        hud.expText.Pivot = TopLeft;
    }

    private static void BuildProduction(UiBuilder ui, CanvasHud hud, SceneObject bar)
    {
        var panel = ui.Group(bar, "Production", TopLeft, new Vector2(260f, -10f), new Vector2(300f, 88f));
        panel.Pivot = TopLeft;
        hud.buildText = ui.Text(panel.Object, "Build Text", "", 20f, UiBuilder.Light, TopLeft, new Vector2(0f, 0f), new Vector2(300f, 26f), TextAlign.Left);
        hud.buildText.Pivot = TopLeft;
        var track = ui.Image(panel.Object, "Progress", "Hud/progress_back", TopLeft, new Vector2(0f, -30f), new Vector2(270f, 16f), TopLeft);
        hud.fill = ui.Image(track.Object, "Fill", "Hud/progress_fill", new Vector2(0f, 0.5f), new Vector2(2f, 0f), new Vector2(266f, 11f), new Vector2(0f, 0.5f));
        // Progress shows as the scale in x: 0 is an empty bar and 1 the full 266 units, which
        // leaves 2 of the track's 270 free at either end.
        hud.fill.Object.LocalScale = new Vector3(0f, 1f, 1f);
        // The empty slot's picture, the same art the slots start with; it is kept on the hud
        // because a unit's icon can take its place in a slot.
        hud.box = ui.Art("Hud/queue_box");
        hud.queueSprites = new UiImage[5];
        // Slots are 46 wide and 54 apart, so 8 units stay free between them; the fifth runs from
        // 216 to 262, inside the panel's 300.
        for (var i = 0; i < 5; i++)
        {
            hud.queueSprites[i] = ui.Image(panel.Object, "Queue " + i, "Hud/queue_box", TopLeft, new Vector2(i * 54f, -52f), new Vector2(46f, 46f), TopLeft);
            hud.queueSprites[i].PreserveAspect = true;
            // a frame over the slot, round a queued unit's icon as round the empty box
            ui.Image(hud.queueSprites[i].Object, "Frame", "Hud/queue_frame", Centre, Vector2.Zero, new Vector2(46f, 46f));
        }
    }

    /// <summary>
    /// Both buttons are measured from the right edge: pause covers 16 to 74 and the special 96 to
    /// 186, which leaves 22 between them. The hint texts are returned, not stored on the hud,
    /// because ControlHints is what holds them.
    /// </summary>
    private static (UiText Special, UiText Pause) BuildSpecialAndPause(UiBuilder ui, CanvasHud hud, SceneObject bar)
    {
        hud.specialButtonImage = ui.Image(bar, "Special", "Hud/special_0", TopRight, new Vector2(-96f, -8f), new Vector2(90f, 90f), TopRight);
        ui.Button(hud.specialButtonImage, hud.specialButton);
        // The shade and the seconds are children of the button's picture, so they move and hide
        // with it. Both start disabled, so the button first appears unshaded and without a number.
        hud.specialCooldown = ui.Image(hud.specialButtonImage.Object, "Special Cooldown", "Hud/cooldown", Centre, Vector2.Zero, new Vector2(90f, 90f));
        hud.specialCooldown.Color = CooldownShade;
        hud.specialCooldown.Enabled = false;
        hud.specialSeconds = ui.Text(hud.specialButtonImage.Object, "Special Seconds", "", 34f, UiBuilder.Light, Centre, Vector2.Zero, new Vector2(90f, 44f));
        hud.specialSeconds.Enabled = false;
        var specialHint = CommandBarBuilder.KeyHint(ui, hud.specialButtonImage.Object, "Special Key Hint", new Vector2(0f, 0f), new Vector2(0f, 0f));
        var pause = ui.Image(bar, "Pause", "Hud/pause", TopRight, new Vector2(-16f, -16f), new Vector2(58f, 58f), TopRight);
        hud.pauseButton = ui.Button(pause, hud.settings);
        var pauseHint = ui.Text(pause.Object, "Pause Key Hint", "", 17f, UiBuilder.Light, new Vector2(0.5f, 0f), new Vector2(0f, -4f), new Vector2(58f, 20f));
        // A pivot at the top middle hangs the hint under the icon: it starts 16 + 58 + 4 = 78
        // below the bar's top and ends at 98, still on the 104 high band.
        pauseHint.Pivot = new Vector2(0.5f, 1f);
        return (specialHint, pauseHint);
    }

    // keys, pad and their hints, on the HUD's root; the slot hints sit beside the player's markers
    private static void BuildControls(SceneObject root, CanvasHud hud, Game game, UiText[] commandHints, UiText specialHint, UiText pauseHint)
    {
        var controls = root.AddBehaviour<MatchControls>();
        controls.hud = hud;
        var hints = root.AddBehaviour<ControlHints>();
        hints.hud = hud;
        hints.controls = controls;
        hints.commandHints = commandHints;
        hints.specialHint = specialHint;
        hints.pauseHint = pauseHint;
        // The first four entries belong to the build spots and the last four to the sell spots, so
        // spot 2 has its hints at 2 and 6. Both spot arrays of the friendly base need at least
        // four entries.
        hints.slotHints = new WorldText[8];
        for (var k = 0; k < 4; k++)
        {
            hints.slotHints[k] = SlotHint(game.baseFriendly.buildSpots[k]);
            hints.slotHints[k + 4] = SlotHint(game.baseFriendly.sellSpots[k]);
        }
    }

    // beside the marker, shown with it
    private static WorldText SlotHint(SceneObject spot)
    {
        var holder = spot.Engine.CreateObject("Slot Key Hint", spot);
        holder.LocalPosition = new Vector3(0.5f, 0.8f, 0f);
        var text = holder.AddBehaviour<WorldText>();
        text.Size = 16f;
        text.Layer = DrawingLayers.WorldUi;
        // Above the 10 and 11 that the unit health bar uses in this same layer, so a hint draws
        // over the bar where they meet.
        text.Order = 20;
        return text;
    }

    /// <summary>
    /// The behaviour sits on the root and not on the box, so it stays on an active object while the
    /// box is switched off, as it is at the start. Made after the menus and the pop-down, the box
    /// draws over them. Its texts are 512 wide from x = 14, leaving the same 14 free at the right
    /// of the 540.
    /// </summary>
    private static void BuildTooltip(UiBuilder ui, CanvasHud hud, SceneObject root)
    {
        var tooltip = root.AddBehaviour<CommandTooltip>();
        tooltip.hud = hud;
        tooltip.box = ui.Fill(root, "Tooltip", new Color(0.04f, 0.05f, 0.08f, 0.92f), TopLeft, Vector2.Zero, new Vector2(540f, 70f), corner: 12f);
        tooltip.box.Pivot = TopLeft;
        tooltip.title = ui.Text(tooltip.box.Object, "Tooltip Title", "", 22f, UiBuilder.Gold, TopLeft, new Vector2(14f, -6f), new Vector2(512f, 28f), TextAlign.Left);
        tooltip.title.Pivot = TopLeft;
        tooltip.line = ui.Text(tooltip.box.Object, "Tooltip Line", "", 17f, UiBuilder.Light, TopLeft, new Vector2(14f, -36f), new Vector2(512f, 26f), TextAlign.Left, bold: false);
        tooltip.line.Pivot = TopLeft;
        tooltip.box.Object.SetActive(false);
    }

    /// <summary>
    /// Only the panel is stored on the hud, so the portrait and the message are reached through it
    /// as its children. The portrait is made without a picture and keeps the proportions of one set
    /// later. At 126 down, the panel starts 16 below the bar.
    /// </summary>
    private static void BuildGeneralPanel(UiBuilder ui, CanvasHud hud, SceneObject root)
    {
        var panel = ui.Image(root, "General Message", "Hud/general_panel", Top, new Vector2(0f, -126f), new Vector2(560f, 150f), Top);
        ui.Image(panel.Object, "EnemyProfile", null, TopLeft, new Vector2(14f, -14f), new Vector2(116f, 122f), TopLeft).PreserveAspect = true;
        var text = ui.Text(panel.Object, "Message", "", 22f, UiBuilder.Light, TopLeft, new Vector2(166f, -20f), new Vector2(374f, 110f), TextAlign.Left, bold: false);
        text.Pivot = TopLeft;
        hud.generalMessage = panel.Object;
    }

    /// <summary>
    /// Hangs at the same 126 from the top as the general's panel and is made later, so it covers
    /// that panel if both show. The player for its sound sits on the panel itself, and game gets
    /// the panel.
    /// </summary>
    private static void BuildAchievementPopDown(UiBuilder ui, Game game, SceneObject root)
    {
        var panel = ui.Image(root, "Achievement Pop-down", "Hud/achievement_panel", Top, new Vector2(0f, -126f), new Vector2(520f, 84f), Top);
        var text = ui.Text(panel.Object, "Achievement Name", "", 20f, UiBuilder.Gold, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(410f, 60f), TextAlign.Left);
        text.Pivot = new Vector2(0f, 0.5f);
        var sound = panel.Object.AddBehaviour<SoundPlayer>();
        sound.Clip = panel.Engine.Resources.Load<AudioClip>(ResourcePaths.AchievementSound);
        game.achievementPopdown = panel;
    }

    /// <summary>The three sound buttons of the pause menu; each stands for the setting it shows, and says it under itself.</summary>
    public static void BuildSoundButtons(UiBuilder ui, Game game, SceneObject menu)
    {
        // All three buttons lie on one spot, so while several are active the last made covers the
        // others. Each passes its own constant to toggleSound, and game receives their objects to
        // switch them separately.
        var on = SoundButton(ui, menu, "Sound On", "Hud/sound_on", "Sound on");
        ui.Button(on, () => game.toggleSound(GameState.V_ON));
        var musicOff = SoundButton(ui, menu, "Music Off", "Hud/music_off", "Music off");
        ui.Button(musicOff, () => game.toggleSound(GameState.V_NO_MUSIC));
        var off = SoundButton(ui, menu, "Sound Off", "Hud/sound_off", "Sound off");
        ui.Button(off, () => game.toggleSound(GameState.V_OFF));
        game.soundOnButton = on.Object;
        game.musicOffButton = musicOff.Object;
        game.soundOffButton = off.Object;
    }

    /// <summary>
    /// Makes the picture and its label but no click; the caller adds that, as each button sends a
    /// different setting. The label is a child, so it shows and hides with its button.
    /// </summary>
    private static UiImage SoundButton(UiBuilder ui, SceneObject menu, string name, string art, string label)
    {
        var button = ui.Image(menu, name, art, Centre, new Vector2(0f, -192f), new Vector2(72f, 72f));
        ui.Text(button.Object, name + " Label", label, 18f, UiBuilder.Light, new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(160f, 24f));
        return button;
    }
}
