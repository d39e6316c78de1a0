namespace Kestrova.Platform.Drawing;

/// <summary>Named drawing layers, back to front. An unknown name draws on the first layer.</summary>
public sealed class DrawLayers
{
    private readonly List<string> names = ["Default"];

    public IReadOnlyList<string> Names => names;

    /// <summary>Sets the layers back to front; "Default" is kept if not named.</summary>
    public void Define(params string[] backToFront)
    {
        ArgumentNullException.ThrowIfNull(backToFront);
        names.Clear();
        names.AddRange(backToFront);
        if (!names.Contains("Default"))
            names.Insert(0, "Default");
    }

    public int IndexOf(string name)
    {
        var index = names.IndexOf(name);
        return index < 0 ? 0 : index;
    }

    public bool Has(string name) => names.Contains(name);
}
