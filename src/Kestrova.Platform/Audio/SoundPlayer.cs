using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Audio;

/// <summary>
/// A sound source on an object: a clip, a volume, play (now or after a delay), stop and seek. A disabled
/// player, or one on an inactive object, is silent and does not start, but keeps its clip and position.
/// </summary>
public sealed class SoundPlayer : Behaviour
{
    private float delay = -1f;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Play position in seconds; settable to seek.</summary>
    public float Time
    {
        get => Clip == null ? 0f : SamplePosition / (float)Clip.SampleRate;
        set => SamplePosition = Clip == null ? 0 : Math.Clamp((int)(value * Clip.SampleRate), 0, Clip.Samples.Length);
    }

    internal int SamplePosition { get; set; }

    public void Play()
    {
        delay = -1f;
        if (!IsRunning || Clip == null)
            return;
        SamplePosition = 0;
        IsPlaying = true;
        Audio.RecordPlay(Clip, Volume, this);
    }

    /// <summary>Starts playing after this many seconds of real time.</summary>
    public void PlayDelayed(float seconds)
    {
        IsPlaying = false;
        delay = Math.Max(0f, seconds);
    }

    public void Stop()
    {
        delay = -1f;
        IsPlaying = false;
        SamplePosition = 0;
    }

    internal bool IsAudible => IsPlaying && IsRunning && Clip != null;

    internal void Advance(float realSeconds)
    {
        if (delay >= 0f)
        {
            delay -= realSeconds;
            if (delay < 0f && IsRunning)
                Play();
        }
    }

    internal void Finished()
    {
        if (Loop)
            SamplePosition = 0;
        else
            Stop();
    }

    internal override void JoinSystem(Engine engine) => engine.Audio.Add(this);
}
