namespace Kestrova.Content.Sound;

/// <summary>A periodic wobble of pitch: <paramref name="Rate"/> in hertz, <paramref name="Semitones"/> either way.</summary>
internal readonly record struct Vibrato(float Rate, float Semitones)
{
    private const float SemitoneLog = 0.057762265f; // ln(2) / 12

    /// <summary>The factor the base frequency is multiplied by at a sample.</summary>
    public float FactorAt(int sample)
    {
        var turns = (double)Rate * sample / SampleTime.Rate;
        return MathF.Exp(Semitones * SemitoneLog * SineTable.Turns(turns - Math.Floor(turns)));
    }
}
