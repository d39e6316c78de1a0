namespace Kestrova.Content.Sound;

/// <summary>Scales a finished clip so its loudest sample sits at a set peak.</summary>
internal static class Normaliser
{
    /// <summary>About −3 dBFS: loud, with headroom for several clips playing at once.</summary>
    public const float TargetPeak = 0.707f;

    public static void ToPeak(float[] samples, float peak = TargetPeak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest == 0f)
            return;
        var gain = peak / loudest;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
