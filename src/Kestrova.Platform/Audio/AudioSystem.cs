using System.Numerics;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Audio;

/// <summary>
/// The game's sound: one-shot clips, the sound players of the scene and a master volume, mixed into mono
/// samples for the backend. Every play is also recorded, so tests can ask what was heard. Looping players
/// are the music (the match's and the menu's loops) and follow <see cref="MusicVolume"/>; one-shots and
/// the other players are effects. The master volume is the game's own; the music and effects volumes and
/// the mute are the player's, over it.
/// </summary>
public sealed class AudioSystem
{
    private const int MaxVoices = 48;
    private readonly Voice[] voices = new Voice[MaxVoices];
    private const int MaxRecorded = 4096;
    // made at its full size, so a long session never grows it mid-fight
    private readonly List<PlayRecord> plays = new(MaxRecorded);

    public float MasterVolume { get; set; } = 1f;

    public float MusicVolume { get; set; } = 1f;

    public float EffectsVolume { get; set; } = 1f;

    /// <summary>Silences the mix without touching any volume (the window is in the background).</summary>
    public bool Muted { get; set; }

    /// <summary>Every play since the engine started (or since <see cref="ClearRecord"/>).</summary>
    public IReadOnlyList<PlayRecord> Plays => plays;

    private readonly List<SoundPlayer> players = [];

    public void ClearRecord() => plays.Clear();

    internal void Add(SoundPlayer player) => players.Add(player);

    internal void RemoveGone() => Engine.RemoveGone(players);

    public void PlayOneShot(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip == null)
            return;
        RecordPlay(clip, volume, null);
        var slot = -1;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Clip == null)
            {
                slot = i;
                break;
            }
        }
        if (slot < 0)
            slot = OldestVoice();
        voices[slot] = new Voice(clip, 0, volume);
        _ = position;
    }

    internal void RecordPlay(AudioClip clip, float volume, SoundPlayer? player)
    {
        // keep the record bounded for long sessions
        if (plays.Count >= MaxRecorded)
            plays.RemoveRange(0, MaxRecorded / 2);
        plays.Add(new PlayRecord(clip.Name, volume, player != null));
    }

    internal void Advance(float realSeconds)
    {
        for (var i = 0; i < players.Count; i++)
            players[i].Advance(realSeconds);
    }

    /// <summary>Mixes the next samples (mono, at <paramref name="sampleRate"/>) into <paramref name="output"/>.</summary>
    public void Mix(Span<float> output, int sampleRate)
    {
        output.Clear();
        for (var v = 0; v < voices.Length; v++)
        {
            ref var voice = ref voices[v];
            if (voice.Clip == null)
                continue;
            voice.Position = MixClip(output, voice.Clip, voice.Position, voice.Volume * EffectsVolume, sampleRate, loop: false, out var ended);
            if (ended)
                voice = default;
        }
        for (var p = 0; p < players.Count; p++)
        {
            var player = players[p];
            if (!player.IsAudible)
                continue;
            var kind = player.Loop ? MusicVolume : EffectsVolume;
            player.SamplePosition = MixClip(output, player.Clip!, player.SamplePosition, player.Volume * kind, sampleRate, player.Loop, out var ended);
            if (ended)
                player.Finished();
        }
        var master = Muted ? 0f : MasterVolume;
        for (var i = 0; i < output.Length; i++)
            output[i] = Math.Clamp(output[i] * master, -1f, 1f);
    }

    private static int MixClip(Span<float> output, AudioClip clip, int position, float volume, int sampleRate, bool loop, out bool ended)
    {
        ended = false;
        var samples = clip.Samples;
        // clips are made at the output rate; a different rate is stepped through at the ratio
        var step = clip.SampleRate / (double)sampleRate;
        var pos = (double)position;
        for (var i = 0; i < output.Length; i++)
        {
            var index = (int)pos;
            if (index >= samples.Length)
            {
                if (!loop || samples.Length == 0)
                {
                    ended = true;
                    return samples.Length;
                }
                pos -= samples.Length;
                index = (int)pos;
            }
            output[i] += samples[index] * volume;
            pos += step;
        }
        return (int)pos;
    }

    private int OldestVoice()
    {
        var oldest = 0;
        for (var i = 1; i < voices.Length; i++)
        {
            if (voices[i].Position > voices[oldest].Position)
                oldest = i;
        }
        return oldest;
    }

    private record struct Voice(AudioClip? Clip, int Position, float Volume);
}
