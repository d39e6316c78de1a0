namespace Kestrova.Platform.Drawing;

/// <summary>
/// Named numbers a picture's drawing reads (the cooldown sweep's cut-off, for one); a name never set reads 0.
/// Almost no picture has any (a unit's rig has dozens of pictures), so the table is made at the first one set.
/// </summary>
public sealed class DrawParameters
{
    private Dictionary<string, float>? values;

    public void Set(string name, float value) => (values ??= new(StringComparer.Ordinal))[name] = value;

    public float Get(string name) => values != null && values.TryGetValue(name, out var value) ? value : 0f;

    public bool Has(string name) => values != null && values.ContainsKey(name);

    /// <summary>Makes these the same as another set (a pooled picture put back as authored).</summary>
    public void CopyFrom(DrawParameters other)
    {
        ArgumentNullException.ThrowIfNull(other);
        values?.Clear();
        if (other.values == null)
            return;
        foreach (var (name, value) in other.values)
            Set(name, value);
    }
}
