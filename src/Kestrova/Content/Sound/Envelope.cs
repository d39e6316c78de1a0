namespace Kestrova.Content.Sound;

/// <summary>
/// An amplitude shape over time: a linear attack from silence to full level, then an exponential fall
/// towards the sustain level (by a factor e every <c>decay</c> seconds) while the note is held, then a
/// linear release to silence. A percussive envelope is never released and just dies away.
/// </summary>
internal readonly struct Envelope
{
    private readonly float _attack;
    private readonly float _decay;
    private readonly float _sustain;
    private readonly float _gate;
    private readonly float _release;
    private readonly float _levelAtGate;

    private Envelope(float attack, float decay, float sustain, float gate, float release)
    {
        _attack = MathF.Max(attack, 1f / SampleTime.Rate);
        _decay = MathF.Max(decay, 1f / SampleTime.Rate);
        _sustain = sustain;
        _gate = gate;
        _release = MathF.Max(release, 1f / SampleTime.Rate);
        _levelAtGate = gate < _attack ? gate / _attack : Held(gate);
    }

    /// <summary>A hit: a quick rise, then an exponential fall with no end.</summary>
    public static Envelope Percussive(float attack, float decay) => new(attack, decay, 0f, float.PositiveInfinity, 0f);

    /// <summary>A played note held for <paramref name="gate"/> seconds from its start, then released.</summary>
    public static Envelope Adsr(float attack, float decay, float sustain, float gate, float release) =>
        new(attack, decay, sustain, gate, release);

    /// <summary>Seconds until a released envelope is silent (infinite for a percussive one).</summary>
    public float Length => _gate + _release;

    public float LevelAt(float seconds)
    {
        if (seconds < _gate)
            return seconds < _attack ? seconds / _attack : Held(seconds);
        var left = 1f - (seconds - _gate) / _release;
        return left <= 0f ? 0f : _levelAtGate * left;
    }

    /// <summary>Multiplies the samples by this envelope, the first sample being its start.</summary>
    public void Apply(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= LevelAt(i / (float)SampleTime.Rate);
    }

    /// <summary>Ramps the last <paramref name="seconds"/> of a clip down to silence so it never stops on a click.</summary>
    public static void FadeOut(float[] samples, float seconds)
    {
        var count = Math.Min(SampleTime.Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[samples.Length - 1 - i] *= i / (float)count;
    }

    private float Held(float seconds) => _sustain + (1f - _sustain) * MathF.Exp(-(seconds - _attack) / _decay);
}
