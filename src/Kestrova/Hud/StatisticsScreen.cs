using System.Globalization;
using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

/// <summary>
/// The statistics of the match just ended, opened from the victory or defeat screen: a chart of both sides
/// over the match (army value, coins, experience or base health, one tab each) and a table of the units
/// trained and lost by type, under a line with the match's length, the turrets built and the specials
/// fired. While it is open the victory screen's tap-anywhere waits.
/// </summary>
public sealed class StatisticsScreen : OverlayScreen
{
    public const int UnitsTab = MatchStatistics.Measures;

    public static readonly string[] TabNames = ["Army value", "Coins", "Experience", "Base health", "Units"];

    public static readonly Color Selected = Color.FromHex("#ffd34d");
    public static readonly Color Unselected = Color.FromHex("#b9c3d6");

    public UiText summary = null!;
    public UiText[] tabLabels = [];
    public UiImage[] tabBacks = [];
    public SceneObject chart = null!, table = null!;
    public UiElement plot = null!;
    public UiImage[] playerLine = [], opponentLine = [];
    public UiText topValue = null!, endTime = null!, chartNote = null!;
    public SceneObject[] tableRows = [], tableHeaders = [];
    public UiText[] unitNames = [], playerCounts = [], opponentCounts = [];

    public int tab;

    private Game game = null!;
    private MatchStatistics statistics = null!;
    private readonly UnitData[] units = UnitTable.Create();

    public void watch(Game match, MatchStatistics recorded)
    {
        game = match;
        statistics = recorded;
    }

    // released a frame after closing, so the press on Back does not also leave the victory screen
    protected override void Hidden() => game.holdVictoryScreen = false;

    protected override void Opened()
    {
        game.holdVictoryScreen = true;
        summary.Text = Summary();
        FillTable();
        showTab(tab);
    }

    public void showTab(int shown)
    {
        tab = Math.Clamp(shown, 0, UnitsTab);
        for (var i = 0; i < tabLabels.Length; i++)
        {
            tabLabels[i].Color = i == tab ? Selected : Unselected;
            tabBacks[i].Color = i == tab ? new Color(1f, 0.83f, 0.3f, 0.22f) : new Color(1f, 1f, 1f, 0.07f);
        }
        chart.SetActive(tab != UnitsTab);
        table.SetActive(tab == UnitsTab);
        if (tab != UnitsTab)
            Plot(tab);
    }

    public void pressTab(int pressed)
    {
        Click();
        showTab(pressed);
    }

    private string Summary()
    {
        var result = !game.isGameOver ? "Match so far" : game.isVictory ? "Victory" : "Defeat";
        return $"{result} in {MinutesAndSeconds(statistics.MatchSeconds)}   \u2022   Turrets built: you {statistics.turretsBuilt[0]}, enemy {statistics.turretsBuilt[1]}"
            + $"   \u2022   Specials fired: you {statistics.specialsFired[0]}, enemy {statistics.specialsFired[1]}";
    }

    private static string MinutesAndSeconds(float seconds)
    {
        var whole = (int)seconds;
        return (whole / 60).ToString(CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    // both sides as lines of thin columns: each column spans from the last column's value to its own
    private void Plot(int measure)
    {
        var player = statistics.Series(0, measure);
        var opponent = statistics.Series(1, measure);
        var top = NiceTop(Math.Max(player.Max(), measure == MatchStatistics.Experience ? 0f : opponent.Max()));
        topValue.Text = top.ToString("#,0", CultureInfo.InvariantCulture);
        endTime.Text = MinutesAndSeconds(statistics.MatchSeconds);
        chartNote.Text = measure == MatchStatistics.Experience ? "The enemy keeps no experience: it advances by time." : "";
        Line(playerLine, player, top);
        if (measure == MatchStatistics.Experience)
            Hide(opponentLine);
        else
            Line(opponentLine, opponent, top);
    }

    private void Line(UiImage[] columns, StatisticsSeries series, float top)
    {
        var size = plot.Size;
        var width = size.X / columns.Length;
        var previous = Height(series, 0, columns.Length, top) * size.Y;
        for (var c = 0; c < columns.Length; c++)
        {
            var y = Height(series, c, columns.Length, top) * size.Y;
            var low = Math.Min(previous, y) - 1.5f;
            var high = Math.Max(previous, y) + 1.5f;
            var column = columns[c];
            column.Enabled = series.Count > 0;
            column.Position = new Vector2(c * width, low);
            column.Size = new Vector2(width + 0.6f, high - low);
            previous = y;
        }
    }

    // 0–1 of the plot's height at column c, read between the two nearest samples
    private static float Height(StatisticsSeries series, int c, int columns, float top)
    {
        if (series.Count == 0 || top <= 0f)
            return 0f;
        var at = series.Count == 1 ? 0f : c * (series.Count - 1) / (float)(columns - 1);
        var before = (int)at;
        var after = Math.Min(before + 1, series.Count - 1);
        var value = series[before] + ((series[after] - series[before]) * (at - before));
        return Math.Clamp(value / top, 0f, 1f);
    }

    private static void Hide(UiImage[] columns)
    {
        foreach (var column in columns)
            column.Enabled = false;
    }

    // a round top for the axis: 1, 2 or 5 times a power of ten, at least the highest value
    private static float NiceTop(float max)
    {
        if (max <= 0f)
            return 10f;
        var power = MathF.Pow(10f, MathF.Floor(MathF.Log10(max)));
        foreach (var step in new[] { 1f, 2f, 5f, 10f })
        {
            if (step * power >= max)
                return step * power;
        }
        return 10f * power;
    }

    private void FillTable()
    {
        var row = 0;
        for (var type = 0; type < MatchStatistics.UnitTypes && row < unitNames.Length; type++)
        {
            int trained = statistics.trained[0, type], lost = statistics.lost[0, type];
            int sent = statistics.trained[1, type], fallen = statistics.lost[1, type];
            if (trained + lost + sent + fallen == 0)
                continue;
            unitNames[row].Text = units[type].name;
            playerCounts[row].Text = $"{trained} / {lost}";
            opponentCounts[row].Text = $"{sent} / {fallen}";
            row++;
        }
        for (var i = 0; i < tableRows.Length; i++)
            tableRows[i].SetActive(i < row);
        // the second column's heading only over rows of its own
        tableHeaders[1].SetActive(row > tableRows.Length / 2);
        if (row == 0)
        {
            tableRows[0].SetActive(true);
            unitNames[0].Text = "No units took the field.";
            playerCounts[0].Text = opponentCounts[0].Text = "";
        }
    }
}
