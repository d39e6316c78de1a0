namespace Kestrova.Content.Sound;

/// <summary>The synthesiser's sample rate (mono) and conversions from seconds to samples.</summary>
internal static class SampleTime
{
    public const int Rate = 44100;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A silent buffer of the given length.</summary>
    public static float[] Buffer(float seconds) => new float[Samples(seconds)];
}
