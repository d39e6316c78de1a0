namespace Kestrova.Content.Sound;

/// <summary>A fast sine of a phase in turns, read from a table with linear interpolation (error below 1e-6).</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Values = Build();

    /// <summary>sin(2π · <paramref name="turns"/>) for turns in [0, 1).</summary>
    public static float Turns(double turns)
    {
        var position = turns * Size;
        var index = (int)position;
        var fraction = (float)(position - index);
        var low = Values[index];
        return low + (Values[index + 1] - low) * fraction;
    }

    private static float[] Build()
    {
        var values = new float[Size + 1];
        for (var i = 0; i <= Size; i++)
            values[i] = (float)Math.Sin(Math.Tau * i / Size);
        return values;
    }
}
