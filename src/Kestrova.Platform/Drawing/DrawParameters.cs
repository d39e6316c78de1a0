namespace Kestrova.Platform.Drawing;

/// <summary>
/// Named numbers a picture's drawing reads (the cooldown sweep's cut-off, for one); a name never set reads 0.
/// </summary>
public sealed class DrawParameters
{
    private readonly Dictionary<string, float> values = new(StringComparer.Ordinal);

    public void Set(string name, float value) => values[name] = value;

    public float Get(string name) => values.TryGetValue(name, out var value) ? value : 0f;

    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>Makes these the same as another set (a pooled picture put back as authored).</summary>
    public void CopyFrom(DrawParameters other)
    {
        ArgumentNullException.ThrowIfNull(other);
        values.Clear();
        foreach (var (name, value) in other.values)
            values[name] = value;
    }
}
