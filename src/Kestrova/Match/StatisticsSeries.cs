namespace Kestrova.Match;

/// <summary>
/// One measure of one side over the match, a value per sample, in a buffer made once: when it is full
/// every other sample is dropped, so a long match keeps its whole shape at half the detail and nothing
/// is allocated while it runs.
/// </summary>
public sealed class StatisticsSeries(int capacity)
{
    private readonly float[] values = new float[capacity];

    public int Count { get; private set; }

    public float this[int index] => values[index];

    public float Last => Count == 0 ? 0f : values[Count - 1];

    public bool IsFull => Count == values.Length;

    public void Add(float value) => values[Count++] = value;

    /// <summary>Keeps the first sample and every second one after it.</summary>
    public void Halve()
    {
        var kept = (Count + 1) / 2;
        for (var i = 0; i < kept; i++)
            values[i] = values[i * 2];
        Count = kept;
    }

    public float Max()
    {
        var max = 0f;
        for (var i = 0; i < Count; i++)
            max = Math.Max(max, values[i]);
        return max;
    }
}
