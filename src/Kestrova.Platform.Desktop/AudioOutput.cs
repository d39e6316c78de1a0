using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Services;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Plays the engine's mix through one mono float stream. The mix is made on the game thread each frame,
/// topping a queue up to about 60 ms ahead of the device, and the device's thread takes from the queue
/// when it wants samples. (Raylib pads short stream updates with silence when its device period is
/// longer than the chunk, so fixed-size updates starve on some devices; a queue does not care.)
/// Without an output device it stays silent and says so once.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    public const int SampleRate = 44100;

    // ~60 ms queued, plus the device's own period: near enough for sounds to land with their hits,
    // enough to ride out a slow frame
    private const int QueuedFrames = 2646;

    // only one stream plays at a time; the device thread reaches it through here
    private static AudioRing? playing;

    private readonly AudioRing ring = new(8192);
    private readonly float[] chunk = new float[8192];
    private AudioStream stream;
    private bool deviceOpen;
    private bool streaming;

    public static AudioOutput Start(Log log)
    {
        var output = new AudioOutput();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("Audio: no output device, running silent");
            return output;
        }
        output.deviceOpen = true;
        output.stream = Raylib.LoadAudioStream(SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(output.stream))
        {
            log.Info("Audio: the output stream could not be opened, running silent");
            return output;
        }
        playing = output.ring;
        Raylib.SetAudioStreamCallback(output.stream, &Pull);
        output.streaming = true;
        Raylib.PlayAudioStream(output.stream);
        return output;
    }

    public void Feed(AudioSystem audio)
    {
        if (!streaming)
            return;
        var missing = Math.Min(QueuedFrames - ring.Queued, chunk.Length);
        if (missing <= 0)
            return;
        var part = chunk.AsSpan(0, missing);
        audio.Mix(part, SampleRate);
        ring.Write(part);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        if (playing is { } ring)
            ring.Read(output);
        else
            output.Clear();
    }

    public void Dispose()
    {
        if (streaming)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            playing = null;
        }
        streaming = false;
        if (deviceOpen)
            Raylib.CloseAudioDevice();
        deviceOpen = false;
    }
}
