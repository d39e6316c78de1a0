namespace Kestrova.Content.Sound;

/// <summary>A periodic wobble of pitch: <paramref name="Rate"/> in hertz, <paramref name="Semitones"/> either way.</summary>
internal readonly record struct Vibrato(float Rate, float Semitones)
{
    private const float SemitoneLog = 0.057762265f; // ln(2) / 12

    public static Vibrato None => default;

    /// <summary>The factor the base frequency is multiplied by at a moment.</summary>
    public float FactorAt(float seconds) =>
        Semitones == 0f ? 1f : MathF.Exp(Semitones * SemitoneLog * MathF.Sin(MathF.Tau * Rate * seconds));
}
