namespace Kestrova.Hud;

/// <summary>The four price labels' texts, made again only when a label's price changes.</summary>
internal sealed class CostLabels
{
    private readonly int[] shownCost = [-1, -1, -1, -1];
    private readonly string[] texts = ["", "", "", ""];

    public string Format(int label, int cost)
    {
        if (shownCost[label] != cost)
        {
            shownCost[label] = cost;
            texts[label] = CanvasHud.minimizeCost(cost);
        }
        return texts[label];
    }
}
