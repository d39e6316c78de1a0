using Kestrova.Platform.Audio;
using Kestrova.Platform.Services;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Plays the engine's mix through one mono float stream. Raylib keeps two chunks queued, so the latency
/// is about two chunks (~70 ms); each frame refills whichever chunks the device has finished.
/// Without an output device it stays silent and says so once.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    public const int SampleRate = 44100;

    // 1536 frames ≈ 35 ms: long enough to ride out a slow frame, short enough that sounds land on time
    private const int ChunkFrames = 1536;

    private readonly float[] chunk = new float[ChunkFrames];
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
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        output.stream = Raylib.LoadAudioStream(SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(output.stream))
        {
            log.Info("Audio: the output stream could not be opened, running silent");
            return output;
        }
        output.streaming = true;
        Raylib.PlayAudioStream(output.stream);
        return output;
    }

    public void Feed(AudioSystem audio)
    {
        if (!streaming)
            return;
        // at most both chunks, when the device ran dry
        for (var refills = 0; refills < 2 && Raylib.IsAudioStreamProcessed(stream); refills++)
        {
            audio.Mix(chunk, SampleRate);
            fixed (float* samples = chunk)
                Raylib.UpdateAudioStream(stream, samples, ChunkFrames);
        }
    }

    public void Dispose()
    {
        if (streaming)
            Raylib.UnloadAudioStream(stream);
        streaming = false;
        if (deviceOpen)
            Raylib.CloseAudioDevice();
        deviceOpen = false;
    }
}
