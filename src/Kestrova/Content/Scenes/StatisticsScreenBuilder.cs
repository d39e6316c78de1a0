/*
 * Builds the statistics screen's object tree and hands the parts that change later to the
 * StatisticsScreen behaviour through its fields. Build makes the panel, summary and tab row, then
 * one content group in which the chart and the units table fill the same rectangle. Only fixed
 * wording is written here; the summary, top value, end time, chart note and table cells start
 * empty. The parallel arrays are the contract with the screen: one index means the same tab, or
 * the same table row, in each array of its set.
 */
using System.Numerics;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenes;

/// <summary>Lays out the match's statistics screen over the HUD; it starts hidden.</summary>
internal static class StatisticsScreenBuilder
{
    private const float Width = 920f;
    private const float Height = 660f;
    /// <summary>
    /// Images made for each of the two chart lines, so a build creates 2 × 148 = 296 of them before
    /// there is anything to plot.
    /// </summary>
    private const int Columns = 148;
    private const int RowsPerColumn = 8;

    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Color PlayerColour = Color.FromHex("#5aa8ff");
    private static readonly Color OpponentColour = Color.FromHex("#ff6a55");

    /// <summary>
    /// The order matters at the start: watch runs before the fields below are filled, so it cannot
    /// count on the labels, chart or table being there.
    /// </summary>
    public static StatisticsScreen Build(OverlayWidgets widgets, Game game, MatchStatistics statistics, SceneObject canvasRoot)
    {
        var ui = widgets.Ui;
        var screen = canvasRoot.AddBehaviour<StatisticsScreen>();
        screen.watch(game, statistics);
        screen.screen = widgets.Screen(canvasRoot, "Statistics Screen");
        var panel = widgets.Panel(screen.screen, "Statistics Panel", new Vector2(Width, Height)).Object;
        widgets.Menu.Heading(panel, "Match statistics", -44f);
        screen.summary = ui.Text(panel, "Statistics Summary", "", 20f, MenuWidgets.Dim, OverlayWidgets.Top, new Vector2(0f, -102f), new Vector2(Width - 60f, 30f), bold: false);
        BuildTabs(ui, screen, panel);

        // Centred 52 below the panel's middle, the 340 high content runs from 118 above it to 222
        // below. The tabs end 159 above it (330 − 150 − 21), which leaves 41 clear between them.
        var content = ui.Group(panel, "Statistics Content", OverlayWidgets.Centre, new Vector2(0f, -52f), new Vector2(Width - 60f, 340f)).Object;
        // Chart and table take up the same area and neither is hidden here. Keeping each root in a
        // field lets a whole view be switched through one object.
        screen.chart = BuildChart(ui, screen, content);
        screen.table = BuildTable(ui, screen, content);
        widgets.Menu.Wide(panel, "Statistics Back", "Back", "Frontend/Icons/back", new Vector2(0.5f, 0f), new Vector2(0f, 22f), screen.close, 220f);
        return screen;
    }

    private static void BuildTabs(UiBuilder ui, StatisticsScreen screen, SceneObject panel)
    {
        var names = StatisticsScreen.TabNames;
        screen.tabLabels = new UiText[names.Length];
        screen.tabBacks = new UiImage[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            // The click handler needs its own copy. A for loop has a single i that all the lambdas
            // would share, so after the loop each tab would pass names.Length instead of its own
            // index.
            var tab = i;
            // Tab 2 sits on the centre line, so the row is symmetrical only for five names: −344,
            // −172, 0, 172 and 344. The 172 pitch less the 164 width leaves a gap of 8.
            var back = ui.Fill(panel, "Tab " + names[i], new Color(1f, 1f, 1f, 0.07f), OverlayWidgets.Top, new Vector2((i - 2) * 172f, -150f), new Vector2(164f, 42f), 12f);
            // With the pivot in the middle, −150 measures to the tab's centre, and the tab covers
            // 129 to 171 below the panel's top edge.
            back.Pivot = new Vector2(0.5f, 0.5f);
            ui.Button(back, () => screen.pressTab(tab));
            screen.tabBacks[i] = back;
            screen.tabLabels[i] = ui.Text(back.Object, "Tab Label " + names[i], names[i], 20f, StatisticsScreen.Unselected, OverlayWidgets.Centre, new Vector2(0f, 1f), new Vector2(156f, 36f));
        }
    }

    private static SceneObject BuildChart(UiBuilder ui, StatisticsScreen screen, SceneObject content)
    {
        var chart = ui.Group(content, "Chart", OverlayWidgets.Centre, Vector2.Zero, new Vector2(Width - 60f, 340f)).Object;
        // The offset keeps 86 free on the left for the value labels and 34 below for the times,
        // both of which hang outside the plot as its children.
        var plot = ui.Fill(chart, "Plot", new Color(1f, 1f, 1f, 0.04f), BottomLeft, new Vector2(86f, 34f), new Vector2(720f, 262f), 4f);
        screen.plot = plot;
        ui.Fill(plot.Object, "Axis Left", new Color(0.8f, 0.84f, 0.9f, 0.5f), BottomLeft, new Vector2(-2f, 0f), new Vector2(2f, 262f));
        // Starts 2 to the left of the plot and is 722 long, so it closes the corner under the left
        // axis and still ends at the plot's right edge, 720.
        ui.Fill(plot.Object, "Axis Bottom", new Color(0.8f, 0.84f, 0.9f, 0.5f), BottomLeft, new Vector2(-2f, -2f), new Vector2(722f, 2f));
        // the player's line over the enemy's where they meet
        screen.opponentLine = Line(ui, plot.Object, "Enemy", OpponentColour);
        screen.playerLine = Line(ui, plot.Object, "You", PlayerColour);

        // Pivot and alignment are both on the right, so a longer number grows leftwards and keeps
        // its distance of 10 from the axis.
        screen.topValue = Label(ui, plot.Object, "Top Value", TopLeft, new Vector2(-10f, 0f), new Vector2(1f, 0.5f), TextAlign.Right);
        // Zero and the start time are constant for any match, so their text is set on the spot and
        // no field keeps them.
        Label(ui, plot.Object, "Zero Value", BottomLeft, new Vector2(-10f, 0f), new Vector2(1f, 0.5f), TextAlign.Right).Text = "0";
        Label(ui, plot.Object, "Start Time", BottomLeft, new Vector2(0f, -16f), new Vector2(0f, 0.5f), TextAlign.Left).Text = "0:00";
        screen.endTime = Label(ui, plot.Object, "End Time", new Vector2(1f, 0f), new Vector2(0f, -16f), new Vector2(1f, 0.5f), TextAlign.Right);
        // Belongs to the chart rather than the plot, so it needs the plot's own 86 offset to line
        // up with its left edge.
        screen.chartNote = Label(ui, chart, "Chart Note", TopLeft, new Vector2(86f, -16f), new Vector2(0f, 0.5f), TextAlign.Left);

        // The last argument counts from the chart's right edge. At −230 the swatch covers −230 to
        // −204 and its name begins at −196.
        Swatch(ui, chart, "You", PlayerColour, -230f);
        Swatch(ui, chart, "Enemy", OpponentColour, -110f);
        return chart;
    }

    /// <summary>
    /// Each column starts as a 1 × 1 fill in the plot's bottom left corner. The line has no shape
    /// until the columns are given positions and sizes.
    /// </summary>
    private static UiImage[] Line(UiBuilder ui, SceneObject plot, string name, Color colour)
    {
        var columns = new UiImage[Columns];
        for (var c = 0; c < Columns; c++)
            columns[c] = ui.Fill(plot, name + " Line " + c, colour, BottomLeft, Vector2.Zero, Vector2.One);
        return columns;
    }

    /// <summary>
    /// The box is 420 wide whatever the text, so pivot and align have to agree. A right pivot with
    /// left alignment would start the text 420 units away from its anchor point.
    /// </summary>
    private static UiText Label(UiBuilder ui, SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 pivot, TextAlign align)
    {
        var label = ui.Text(parent, name, "", 18f, MenuWidgets.Dim, anchor, position, new Vector2(420f, 26f), align, bold: false);
        label.Pivot = pivot;
        return label;
    }

    private static void Swatch(UiBuilder ui, SceneObject chart, string name, Color colour, float x)
    {
        ui.Fill(chart, name + " Swatch", colour, new Vector2(1f, 1f), new Vector2(x, -16f), new Vector2(26f, 8f), 3f).Pivot = new Vector2(0f, 0.5f);
        var label = ui.Text(chart, name + " Legend", name, 19f, UiBuilder.Light, new Vector2(1f, 1f), new Vector2(x + 34f, -16f), new Vector2(90f, 26f), TextAlign.Left, bold: false);
        label.Pivot = new Vector2(0f, 0.5f);
    }

    /// <summary>
    /// Rows are numbered down the left side and then down the right: 0 to 7, then 8 to 15. Whoever
    /// fills the arrays in order gets that reading order.
    /// </summary>
    private static SceneObject BuildTable(UiBuilder ui, StatisticsScreen screen, SceneObject content)
    {
        var table = ui.Group(content, "Units Table", OverlayWidgets.Centre, Vector2.Zero, new Vector2(Width - 60f, 340f)).Object;
        ui.Text(table, "Units Caption", "Soldiers of each type that took the field / fell", 19f, MenuWidgets.Dim, OverlayWidgets.Top, new Vector2(0f, -6f), new Vector2(800f, 26f), bold: false);
        var rows = RowsPerColumn * 2;
        screen.tableHeaders = new SceneObject[2];
        screen.tableRows = new SceneObject[rows];
        screen.unitNames = new UiText[rows];
        screen.playerCounts = new UiText[rows];
        screen.opponentCounts = new UiText[rows];
        for (var side = 0; side < 2; side++)
        {
            // Rows are 420 wide, so the sides cover −426 to −6 and 6 to 426: a gutter of 12,
            // inside the group's 860.
            var x = side == 0 ? -216f : 216f;
            screen.tableHeaders[side] = Row(ui, table, "Header " + side, x, 118f, "Unit", "You", "Enemy", UiBuilder.Gold).Object;
            for (var i = 0; i < RowsPerColumn; i++)
            {
                // For example, side 1 with i = 3 gives index 11, placed at x 216 and y 80 − 102 =
                // −22.
                var index = (side * RowsPerColumn) + i;
                var row = Row(ui, table, "Row " + index, x, 80f - (i * 34f), "", "", "", UiBuilder.Light);
                screen.tableRows[index] = row.Object;
                screen.unitNames[index] = row.Name;
                screen.playerCounts[index] = row.Player;
                screen.opponentCounts[index] = row.Opponent;
            }
        }
        return table;
    }

    /// <summary>
    /// The colour also decides the kind of row. Gold marks a header and tints all three cells; any
    /// other colour applies to the name only, while the counts take the two sides' colours. A data
    /// row passed in gold would lose that distinction.
    /// </summary>
    private static (SceneObject Object, UiText Name, UiText Player, UiText Opponent) Row(UiBuilder ui, SceneObject table, string name, float x, float y, string unit, string player, string opponent, Color colour)
    {
        var row = ui.Fill(table, name, new Color(1f, 1f, 1f, 0.04f), OverlayWidgets.Centre, new Vector2(x, y), new Vector2(420f, 32f), 8f).Object;
        var left = OverlayWidgets.Left;
        var nameText = ui.Text(row, name + " Unit", unit, 18f, colour, left, new Vector2(10f, 0f), new Vector2(160f, 28f), TextAlign.Left, bold: false);
        nameText.Pivot = left;
        var playerText = ui.Text(row, name + " You", player, 17f, colour == UiBuilder.Gold ? colour : PlayerColour, OverlayWidgets.Centre, new Vector2(50f, 0f), new Vector2(140f, 28f), bold: false);
        var opponentText = ui.Text(row, name + " Enemy", opponent, 17f, colour == UiBuilder.Gold ? colour : OpponentColour, OverlayWidgets.Centre, new Vector2(150f, 0f), new Vector2(140f, 28f), bold: false);
        return (row, nameText, playerText, opponentText);
    }
}
