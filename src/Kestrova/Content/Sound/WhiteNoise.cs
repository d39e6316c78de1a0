namespace Kestrova.Content.Sound;

/// <summary>Seeded white noise.</summary>
internal static class WhiteNoise
{
    public static float[] Render(Envelope envelope, float seconds, uint seed)
    {
        var samples = SampleTime.Buffer(seconds);
        var random = new XorShift32(seed);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSigned() * envelope.LevelAt(i / (float)SampleTime.Rate);
        return samples;
    }
}
