namespace Kestrova.Content.Sound;

/// <summary>
/// An amplitude shape over time: a linear attack from silence to full level, then an exponential fall
/// towards the sustain level (by a factor e every <c>decay</c> seconds) while the note is held, then a
/// linear release to silence. Every envelope ends silent, so its length is the length of the sound.
/// </summary>
internal readonly struct Envelope
{
    private readonly float _attack;
    private readonly float _decay;
    private readonly float _sustain;
    private readonly float _gate;
    private readonly float _release;

    private Envelope(float attack, float decay, float sustain, float gate, float release)
    {
        _attack = MathF.Max(attack, 1f / SampleTime.Rate);
        _decay = MathF.Max(decay, 1f / SampleTime.Rate);
        _sustain = sustain;
        _gate = gate;
        _release = MathF.Max(release, 1f / SampleTime.Rate);
    }

    /// <summary>A hit: a quick rise, then an exponential fall, closed to silence over its last fifth.</summary>
    public static Envelope Percussive(float attack, float decay, float seconds) =>
        new(attack, decay, 0f, seconds * 0.8f, seconds * 0.2f);

    /// <summary>A played note held for <paramref name="gate"/> seconds from its start, then released.</summary>
    public static Envelope Adsr(float attack, float decay, float sustain, float gate, float release) =>
        new(attack, decay, sustain, gate, release);

    /// <summary>Seconds until the envelope is silent.</summary>
    public float Length => _gate + _release;

    /// <summary>Multiplies the samples by this envelope, the first sample being its start.</summary>
    public void Apply(float[] samples)
    {
        var attackSamples = _attack * SampleTime.Rate;
        var gateEnd = Math.Min(samples.Length, SampleTime.Samples(_gate));
        var attackEnd = Math.Min(gateEnd, (int)MathF.Ceiling(attackSamples));
        var level = 0f;
        for (var i = 0; i < attackEnd; i++)
        {
            level = i / attackSamples;
            samples[i] *= level;
        }

        var fallPerSample = Math.Exp(-1.0 / (_decay * SampleTime.Rate));
        var fall = 1.0;
        for (var i = attackEnd; i < gateEnd; i++)
        {
            level = _sustain + (1f - _sustain) * (float)fall;
            samples[i] *= level;
            fall *= fallPerSample;
        }

        var releaseSamples = _release * SampleTime.Rate;
        for (var i = gateEnd; i < samples.Length; i++)
            samples[i] *= MathF.Max(0f, level * (1f - (i - gateEnd) / releaseSamples));
    }

    /// <summary>Ramps the last <paramref name="seconds"/> of a clip down to silence so it never stops on a click.</summary>
    public static void FadeOut(float[] samples, float seconds)
    {
        var count = Math.Min(SampleTime.Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[samples.Length - 1 - i] *= i / (float)count;
    }
}
