/*
 * Builds the HUD's objects in the world and stores the ones it must react to or change in the Hud
 * behaviour's fields. Build creates the root, then a top group with the command bar and the
 * counters; the tip and the pause overlay hang from the root instead, so hiding the top group
 * leaves them alone. Age groups, price labels and the pause overlay start inactive, while the root
 * commands, Back and Cancel are left active. Draw orders stack the layers: backgrounds at 100,
 * frames 110, faces 120, prices 130, cancel 140 and the tip 150.
 */
using System.Numerics;
using Kestrova.Content.Scenery;
using Kestrova.Content.Turrets;
using Kestrova.Content.Units;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>
/// Lays out the world-space HUD, which rides with the camera so it stays on screen while the battlefield
/// scrolls, at depth 0 like everything it is tapped against. The top bar holds the pause target at the left edge, five command places in the
/// middle (root commands, or one age's units or turrets with their prices, and the back target) and the
/// special at the right edge; the cancel target sits over the middle in build and sell mode. The counters
/// and the production line sit on the dirt strip under the ground; the pause overlay is in
/// <see cref="WorldPauseBuilder"/>.
/// </summary>
internal static class WorldHudBuilder
{
    /// <summary>
    /// Distance between command centres, which gives places at −4.2, −2.1, 0, 2.1 and 4.2. Buttons
    /// are 1.76 wide, so 0.34 stays free between neighbours; a smaller spacing eats into that.
    /// </summary>
    public const float Spacing = 2.1f;
    /// <summary>
    /// Centre line of the bar in the HUD root's space. The bar's background is 2.2 high and so
    /// reaches from 2.95 to 5.15.
    /// </summary>
    public const float BarY = 4.05f;
    private const float ButtonSize = 1.76f;
    /// <summary>
    /// Size of an inset face, which leaves (1.76 − 1.4) / 2 = 0.18 of the frame showing around it.
    /// </summary>
    private const float IconSize = 1.4f;
    private const float CounterY = -4.45f;

    /// <summary>The centres of the five command places, left to right.</summary>
    public static readonly float[] Places = [-2f * Spacing, -Spacing, 0f, Spacing, 2f * Spacing];

    /// <summary>How far the bar drops to sit under the command HUD's bar when both surfaces are shown.</summary>
    public const float BelowCommandBar = 1.6f;

    /// <summary>
    /// Needs a main camera: the null check is only silenced, and reading HalfWidth would throw
    /// without one. A positive barDrop lowers the bar and the tip but not the counters or the pause
    /// overlay. With 1.6 the command centres move from 4.05 to 2.45.
    /// </summary>
    public static Hud.Hud Build(Engine engine, Game game, float barDrop = 0f)
    {
        var camera = engine.MainCamera!;
        var pieces = new WorldPieces(engine);
        var root = engine.CreateObject("World HUD");
        root.AddBehaviour<CameraRider>();
        var hud = root.AddBehaviour<Hud.Hud>();
        hud.game = game;
        hud.buttonSound = engine.Resources.Load<AudioClip>("Sounds/button6");

        hud.top = pieces.Group(root, "Top", Vector2.Zero);
        var bar = pieces.Group(hud.top, "Bar", new Vector2(0f, -barDrop));
        pieces.Patch(bar, "Top Bar", new Color(0.06f, 0.08f, 0.12f, 0.78f), new Vector2(0f, BarY), new Vector2(60f, 2.2f), 100);
        BuildEdges(pieces, hud, bar, camera.HalfWidth);
        BuildRoot(pieces, hud, bar);
        BuildUnitGroups(pieces, hud, bar);
        BuildTurretGroups(pieces, hud, bar);
        // Units use places 0 to 3 and turrets 1 to 3, so the last place is free for Back in either
        // menu. It shares that place with Upgrade, which disappears with the root group.
        hud.backButton = Button(pieces, bar, "Back", pieces.Engine.Resources.Picture("Hud/Commands/back"), Places[4]);
        // Lies on the middle command place, and orders 140 and 141 draw it over any frame, face or
        // price there.
        hud.cancelButton = pieces.Group(bar, "Cancel", new Vector2(Places[2], BarY - 0.15f));
        pieces.Picture(hud.cancelButton, "Cancel Sign", engine.Resources.Picture("Hud/World/cancel"), Vector2.Zero, 2.3f, 140);
        pieces.Text(hud.cancelButton, "Cancel Label", "Cancel", 22f, UiBuilder.Light, new Vector2(1.35f, 0f), 141, TextAlign.Left);
        BuildPrices(pieces, hud, bar);
        BuildCounters(pieces, hud);

        // Parented to the root, outside the bar, so the drop has to be subtracted by hand: y is
        // 1.35 without a drop and −0.25 with 1.6.
        hud.tipText = pieces.Text(root, "Tip", "", 24f, UiBuilder.Light, new Vector2(0f, BarY - 2.7f - barDrop), 150);
        WorldPauseBuilder.Build(pieces, hud, root);
        return hud;
    }

    /// <summary>
    /// The group stays unscaled and only its children are scaled, because Picture resizes the
    /// object it creates. Without inset the face is as large as the frame; with it the frame shows
    /// as a border. A null face leaves an empty frame that is still returned as a button.
    /// </summary>
    private static SceneObject Button(WorldPieces pieces, SceneObject parent, string name, Sprite? face, float x, bool inset = false)
    {
        var button = pieces.Group(parent, name, new Vector2(x, BarY));
        pieces.Picture(button, name + " Frame", pieces.Engine.Resources.Picture("Hud/Commands/frame"), Vector2.Zero, ButtonSize, 110);
        if (face != null)
            pieces.Picture(button, name + " Face", face, Vector2.Zero, inset ? IconSize : ButtonSize, 120);
        return button;
    }

    /// <summary>
    /// Both targets are created at zero and moved by Anchor, which knows the view's width. The
    /// timer's order, 121, puts it directly over the special's face.
    /// </summary>
    private static void BuildEdges(WorldPieces pieces, Hud.Hud hud, SceneObject bar, float halfWidth)
    {
        hud.settingsButton = pieces.Group(bar, "Pause", Vector2.Zero);
        pieces.Picture(hud.settingsButton, "Pause Face", pieces.Engine.Resources.Picture("Hud/pause"), Vector2.Zero, 1.6f, 120);
        Anchor(hud.settingsButton, -1f, 0.95f, halfWidth);

        hud.specialButton = pieces.Group(bar, "Special", Vector2.Zero);
        hud.specialFace = pieces.Picture(hud.specialButton, "Special Face", pieces.Engine.Resources.Picture("Hud/special_0"), Vector2.Zero, 1.8f, 120);
        hud.specialTimer = pieces.Picture(hud.specialButton, "Special Timer", pieces.Engine.Resources.Picture("Hud/cooldown"), Vector2.Zero, 1.8f, 121);
        Anchor(hud.specialButton, 1f, 1.05f, halfWidth);
    }

    /// <summary>
    /// Gives the anchor behaviour its settings and also sets the first position, so the target is
    /// in place as soon as it is built. With a half width of 8, Pause goes to −(8 − 0.95) = −7.05
    /// and Special to 8 − 1.05 = 6.95.
    /// </summary>
    private static void Anchor(SceneObject target, float side, float inset, float halfWidth)
    {
        var anchor = target.AddBehaviour<ScreenEdgeAnchor>();
        anchor.side = side;
        anchor.inset = inset;
        anchor.y = BarY;
        anchor.narrowY = 1.9f;
        // The outer commands reach 4.2 + 0.88 = 5.08 from the middle, so in a narrow view the edge
        // targets would run into them. There they drop to 1.9, under the bar's lower edge at 2.95.
        var y = halfWidth < ScreenEdgeAnchor.NarrowHalfWidth ? anchor.narrowY : anchor.y;
        target.LocalPosition = new Vector3(side * (halfWidth - inset), y, 0f);
    }

    private static void BuildRoot(WorldPieces pieces, Hud.Hud hud, SceneObject bar)
    {
        var art = pieces.Engine.Resources;
        // Unlike the age groups this one stays active, so the five root commands are what the bar
        // shows first.
        hud.rootGroup = pieces.Group(bar, "Root", Vector2.Zero);
        hud.unitsButton = Button(pieces, hud.rootGroup, "Units", art.Picture("Hud/Commands/units"), Places[0]);
        hud.turretsButton = Button(pieces, hud.rootGroup, "Turrets", art.Picture("Hud/Commands/turrets"), Places[1]);
        hud.sellTurretsButton = Button(pieces, hud.rootGroup, "Sell", art.Picture("Hud/Commands/sell"), Places[2]);
        hud.addTurretSlotButton = Button(pieces, hud.rootGroup, "Add Slot", art.Picture("Hud/Commands/expand"), Places[3]);
        // inside the root group, so it goes with the root commands when a menu opens
        hud.upgradeButton = Button(pieces, hud.rootGroup, "Upgrade", art.Picture("Hud/Commands/upgrade"), Places[4]);
    }

    // the ages before the future offer three units on places 1–3; the future adds a fourth on place 0
    private static void BuildUnitGroups(WorldPieces pieces, Hud.Hud hud, SceneObject bar)
    {
        var groups = AgeGroups(pieces, bar, "Units");
        // Indexed by unit type. The assignments after the loop pick buttons by that number, so a
        // change in the numbering would tie fields to the wrong units without any error.
        var made = new SceneObject[16];
        for (var age = 0; age < 5; age++)
        {
            var first = age == Game.AGE_FUTURE ? 0 : 1;
            var count = age == Game.AGE_FUTURE ? 4 : 3;
            for (var j = 0; j < count; j++)
            {
                // Types run three to an age: age 3 with j = 1 is 10, the infantry button. Only the
                // future reaches j = 3, and its 15 is also what the formula gives for age 4.
                var type = j == 3 ? 15 : (3 * age) + j;
                // An earlier age starts at Places[1], so its units stand at −2.1, 0 and 2.1. The
                // future starts at Places[0], and its fourth unit lands on Places[3].
                made[type] = Button(pieces, groups[age], "Unit " + type, UnitIcons.ForType(type, pieces.Engine.Resources), Places[first + j], inset: true);
            }
        }
        (hud.cavemanGroup, hud.medievalGroup, hud.renaissanceGroup, hud.ww2Group, hud.futureGroup) = (groups[0], groups[1], groups[2], groups[3], groups[4]);
        (hud.clubmanButton, hud.slingshotButton, hud.dinoriderButton) = (made[0], made[1], made[2]);
        (hud.swordmanButton, hud.archerButton, hud.knightButton) = (made[3], made[4], made[5]);
        (hud.duelerButton, hud.mousquettereButton, hud.canoneerButton) = (made[6], made[7], made[8]);
        (hud.meleeInfantryButton, hud.infantryButton, hud.tankButton) = (made[9], made[10], made[11]);
        (hud.godsBladeButton, hud.blasterButton, hud.warMachineButton, hud.superSoldierButton) = (made[12], made[13], made[14], made[15]);
    }

    private static void BuildTurretGroups(WorldPieces pieces, Hud.Hud hud, SceneObject bar)
    {
        var groups = AgeGroups(pieces, bar, "Turrets");
        var made = new SceneObject[15];
        for (var age = 0; age < 5; age++)
        {
            for (var i = 0; i < 3; i++)
            {
                // Three turrets to an age, on places 1 to 3. Type 7 is age 2 with i = 1, which
                // puts it on the middle place.
                var type = (3 * age) + i;
                made[type] = Button(pieces, groups[age], "Turret " + type, TurretIcons.ForType(type, pieces.Engine.Resources), Places[i + 1], inset: true);
            }
        }
        (hud.t_cavemanGroup, hud.t_medievalGroup, hud.t_renaissanceGroup, hud.t_ww2Group, hud.t_futureGroup) = (groups[0], groups[1], groups[2], groups[3], groups[4]);
        (hud.t_slingButton, hud.t_eggButton, hud.t_catapultButton) = (made[0], made[1], made[2]);
        (hud.t_betterCatapultButton, hud.t_fireCatapultButton, hud.t_oilButton) = (made[3], made[4], made[5]);
        (hud.t_smallCannonButton, hud.t_largeCannonButton, hud.t_explosivesCannonButton) = (made[6], made[7], made[8]);
        (hud.t_singleTurretButton, hud.t_rocketTurretButton, hud.t_doubleTurretButton) = (made[9], made[10], made[11]);
        (hud.t_titaniumShooterButton, hud.t_lazerCanonButton, hud.t_ionRayButton) = (made[12], made[13], made[14]);
    }

    /// <summary>One hidden group per age, caveman to future.</summary>
    private static SceneObject[] AgeGroups(WorldPieces pieces, SceneObject parent, string kind)
    {
        // The order is the age number, since callers index the result by age. The words only name
        // the objects.
        string[] ages = ["Caveman", "Medieval", "Renaissance", "World War", "Future"];
        var groups = new SceneObject[ages.Length];
        for (var age = 0; age < ages.Length; age++)
        {
            groups[age] = pieces.Group(parent, ages[age] + " " + kind, Vector2.Zero);
            // Hidden from the start because the groups lie on the same places as each other and as
            // the root commands.
            groups[age].SetActive(false);
        }
        return groups;
    }

    private static void BuildPrices(WorldPieces pieces, Hud.Hud hud, SceneObject bar)
    {
        // One label for each place from 0 to 3, shared by all the unit and turret menus. The index
        // is therefore a place and not a type: an age's first turret has its price in label 1.
        hud.priceDisplays = new SceneObject[4];
        for (var i = 0; i < 4; i++)
        {
            // Centred at 3.03 and 0.46 high, the pill reaches up to 3.26 and overlaps the button's
            // lower edge at 3.17.
            var label = pieces.Group(bar, "Price " + i, new Vector2(Places[i], BarY - 1.02f));
            pieces.Patch(label, "Price Pill " + i, new Color(0.04f, 0.05f, 0.08f, 0.9f), Vector2.Zero, new Vector2(1.3f, 0.46f), 130);
            pieces.Text(label, "Price Text " + i, "", 15f, UiBuilder.Gold, new Vector2(0f, 0.02f), 131);
            label.SetActive(false);
            hud.priceDisplays[i] = label;
        }
    }

    // on the dirt under the ground line: coins, experience, the queue and the training bar
    private static void BuildCounters(WorldPieces pieces, Hud.Hud hud)
    {
        var art = pieces.Engine.Resources;
        // Hangs from the top group beside the bar, so a bar drop does not move it.
        var strip = pieces.Group(hud.top, "Counters", new Vector2(0f, CounterY));
        pieces.Patch(strip, "Counter Strip", new Color(0.06f, 0.08f, 0.12f, 0.72f), Vector2.Zero, new Vector2(12.6f, 0.95f), 100);
        pieces.Picture(strip, "Coin Icon", art.Picture("Hud/coin"), new Vector2(-5.9f, 0f), 0.7f, 110);
        hud.coinText = pieces.Text(strip, "Coins", "175", 20f, UiBuilder.Gold, new Vector2(-5.4f, 0f), 111, TextAlign.Left);
        pieces.Picture(strip, "Exp Icon", art.Picture("Hud/exp"), new Vector2(-3.1f, 0f), 0.7f, 110);
        hud.expText = pieces.Text(strip, "Experience", "0", 20f, UiBuilder.Violet, new Vector2(-2.6f, 0f), 111, TextAlign.Left);

        // Has to run before the queue pictures, which are sized from sprite 0. The sprite array is
        // filled but not created here, so the Hud must already hold one with at least 16 entries.
        for (var type = 0; type < 16; type++)
            hud.queueUnitSprites[type] = UnitIcons.ForType(type, art);
        hud.unitQueue = new SpriteRenderer[5];
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector2(0.6f + (i * 0.85f), 0f);
            pieces.Patch(strip, "Queue Place " + i, new Color(1f, 1f, 1f, 0.12f), at, new Vector2(0.75f, 0.75f), 110);
            // every unit's icon is drawn at the same size, so the first one sizes the places
            hud.unitQueue[i] = pieces.Picture(strip, "Queue " + i, hud.queueUnitSprites[0], at, 0.7f, 111);
            // Only the icon's renderer is turned off; the pale patch behind it stays visible as an
            // empty place.
            hud.unitQueue[i].Enabled = false;
        }
        pieces.Patch(strip, "Training Track", new Color(0f, 0f, 0f, 0.55f), new Vector2(5.2f, 0f), new Vector2(1.9f, 0.3f), 110);
        // The group's origin is the track's left end, 5.2 − 0.95 = 4.25, and the fill is centred
        // 0.95 to the right of it. Scaling the group in x therefore grows the bar rightwards: at
        // 0.5 it covers 4.25 to 5.2.
        var bar = pieces.Group(strip, "Training", new Vector2(4.25f, 0f));
        pieces.Patch(bar, "Training Fill", Color.FromHex("#5ee05a"), new Vector2(0.95f, 0f), new Vector2(1.9f, 0.3f), 111);
        // An x scale of 0 is an empty bar and 1 fills the track; y and z stay at 1 so the height
        // does not change.
        bar.LocalScale = new Vector3(0f, 1f, 1f);
        hud.progressBar = bar;
    }
}
