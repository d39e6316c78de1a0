/*
 * Fills a buffer of the envelope's length with seeded random values in [-1, 1), then has the
 * envelope shape that buffer before returning it.
 */
namespace Kestrova.Content.Sound;

/// <summary>Seeded white noise.</summary>
internal static class WhiteNoise
{
    /// <summary>Noise as long as its envelope.</summary>
    public static float[] Render(Envelope envelope, uint seed)
    {
        // The envelope alone sets the length, so the buffer and the shape applied to it below
        // agree.
        var samples = SampleTime.Buffer(envelope.Length);
        var random = new XorShift32(seed);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSigned();
        envelope.Apply(samples);
        return samples;
    }
}
