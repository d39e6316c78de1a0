namespace Kestrova.Platform.Desktop;

/// <summary>
/// Samples on their way from the game thread (the only writer) to the audio device's thread (the only
/// reader), without locks: each side moves only its own index and reads the other's.
/// </summary>
internal sealed class AudioRing(int capacityPowerOfTwo)
{
    private readonly float[] samples = new float[capacityPowerOfTwo];
    private readonly int mask = capacityPowerOfTwo - 1;
    private long written;
    private long read;

    /// <summary>Samples waiting to be played.</summary>
    public int Queued => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    /// <summary>Game thread: appends as many samples as there is room for.</summary>
    public void Write(ReadOnlySpan<float> source)
    {
        var start = Volatile.Read(ref written);
        var count = Math.Min(source.Length, samples.Length - (int)(start - Volatile.Read(ref read)));
        for (var i = 0; i < count; i++)
            samples[(start + i) & mask] = source[i];
        Volatile.Write(ref written, start + count);
    }

    /// <summary>Device thread: fills the output, with silence for whatever has not arrived in time.</summary>
    public void Read(Span<float> destination)
    {
        var start = Volatile.Read(ref read);
        var count = Math.Min(destination.Length, (int)(Volatile.Read(ref written) - start));
        for (var i = 0; i < count; i++)
            destination[i] = samples[(start + i) & mask];
        destination[count..].Clear();
        Volatile.Write(ref read, start + count);
    }
}
