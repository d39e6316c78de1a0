namespace Kestrova.Content.Sound;

/// <summary>
/// A plucked string: a burst of noise circulating in a delay line one period long, softened a little on
/// every pass, so it starts bright and mellows as it dies.
/// </summary>
internal static class PluckedString
{
    /// <param name="brightness">0 is a dull thud of a string, 1 keeps the pluck ringing bright.</param>
    /// <param name="sustain">Share of the level kept on each pass round the string (about 0.99).</param>
    public static float[] Render(float frequency, float seconds, float brightness, float sustain, uint seed)
    {
        var period = Math.Max(2, (int)MathF.Round(SampleTime.Rate / frequency));
        var line = new float[period];
        var random = new XorShift32(seed);
        for (var i = 0; i < period; i++)
            line[i] = random.NextSigned();

        var weight = 0.5f + 0.49f * brightness;
        var samples = SampleTime.Buffer(seconds);
        var index = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var next = index + 1 == period ? 0 : index + 1;
            var current = line[index];
            samples[i] = current;
            line[index] = sustain * (weight * current + (1f - weight) * line[next]);
            index = next;
        }
        return samples;
    }
}
