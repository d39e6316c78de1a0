/*
 * Checks the audio system by mixing short synthetic clips into arrays and comparing samples, so no
 * sound device is involved. Clips and output share one rate, which keeps each output sample equal
 * to one clip sample. Flat clips make volume factors readable from the result, while ramps show
 * which position was played. Mixing is what moves playback forward, and host frames or steps are
 * run where settings, focus or delays have to take effect.
 */
using System.Numerics;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class AudioTests
{
    /// <summary>
    /// At 1000 samples a second one sample lasts a millisecond, so a Time of 0.05 is sample 50.
    /// </summary>
    private const int Rate = 1000;

    private static AudioClip Flat(string name, float level, int samples) => new(name, [.. Enumerable.Repeat(level, samples)], Rate);

    /// <summary>
    /// Sample i has the value i / 100, so a mixed value tells its own position: 0.1 is sample 10.
    /// </summary>
    private static AudioClip Ramp(int samples) => new("ramp", [.. Enumerable.Range(0, samples).Select(i => i / 100f)], Rate);

    /// <summary>
    /// Advances whatever is playing by the given number of samples, so successive calls continue
    /// where the last one stopped.
    /// </summary>
    private static float[] Mix(AudioSystem audio, int samples)
    {
        var output = new float[samples];
        audio.Mix(output, Rate);
        return output;
    }

    private static (HeadlessHost Host, SoundPlayer Player) WithPlayer(AudioClip clip)
    {
        var host = Hosts.Empty();
        var player = host.Engine.CreateObject("speaker").AddBehaviour<SoundPlayer>();
        player.Clip = clip;
        return (host, player);
    }

    [Fact]
    public void AOneShotIsRecordedAndMixedAtItsVolumeUntilItEnds()
    {
        var audio = Hosts.Empty().Engine.Audio;

        audio.PlayOneShot(Flat("Sounds/hit", 0.5f, 6), Vector3.Zero, 0.5f);
        // A null clip is ignored: it neither throws nor adds a play record.
        audio.PlayOneShot(null, Vector3.Zero);

        Assert.Equal([new PlayRecord("Sounds/hit", 0.5f, false)], audio.Plays);
        // The level 0.5 at volume 0.5 gives 0.25. Of the clip's six samples four are used here and
        // two in the next mix, whose rest is silence.
        Assert.Equal([0.25f, 0.25f, 0.25f, 0.25f], Mix(audio, 4));
        Assert.Equal([0.25f, 0.25f, 0f, 0f], Mix(audio, 4));
        Assert.Equal([0f, 0f], Mix(audio, 2));
    }

    [Fact]
    public void ThePlayersMusicAndEffectsVolumesScaleTheLoopsAndTheRestApart()
    {
        var (host, music) = WithPlayer(Flat("music", 0.4f, 100));
        // Looping is what puts this player under the music volume; the jingle, which does not
        // loop, follows the effects volume with the one-shot.
        music.Loop = true;
        music.Play();
        var jingle = host.Engine.CreateObject("jingle").AddBehaviour<SoundPlayer>();
        jingle.Clip = Flat("jingle", 0.1f, 100);
        host.Frame();
        jingle.Play();
        host.Engine.Audio.PlayOneShot(Flat("hit", 0.2f, 100), Vector3.Zero);
        var settings = host.Engine.Settings;

        settings.MusicVolume = 0.5f;
        settings.EffectsVolume = 0f;
        host.Frame();
        // Only the music is left: 0.4 × 0.5 = 0.2. The frame before each mix lets the changed
        // settings reach it.
        Approx.Equal(0.2f, Mix(host.Engine.Audio, 1)[0]);

        settings.MusicVolume = 0f;
        settings.EffectsVolume = 1f;
        host.Frame();
        // Now the music is silent and the jingle and one-shot add up: 0.1 + 0.2 = 0.3.
        Approx.Equal(0.3f, Mix(host.Engine.Audio, 1)[0]);
    }

    [Theory]
    [InlineData(true, true, 0.4f)]
    [InlineData(true, false, 0f)]
    [InlineData(false, false, 0.4f)]
    public void LosingFocusMutesTheMixWhenTheSettingsAskAndComingBackRestoresIt(bool pauseWhenUnfocused, bool focused, float heard)
    {
        var (host, music) = WithPlayer(Flat("music", 0.4f, 1000));
        music.Loop = true;
        host.Engine.Settings.PauseWhenUnfocused = pauseWhenUnfocused;
        host.Frame();
        music.Play();

        host.Engine.Screen.HasFocus = focused;
        host.Frame();
        // Silence needs both the setting and the lost focus; the last row loses focus with the
        // setting off and stays audible.
        Approx.Equal(heard, Mix(host.Engine.Audio, 1)[0]);

        host.Engine.Screen.HasFocus = true;
        host.Frame();
        Approx.Equal(0.4f, Mix(host.Engine.Audio, 1)[0]);
    }

    [Fact]
    public void MasterVolumeScalesTheWholeMixAndZeroSilencesIt()
    {
        var (host, player) = WithPlayer(Flat("music", 0.4f, 100));
        var audio = host.Engine.Audio;
        player.Play();
        audio.PlayOneShot(Flat("hit", 0.2f, 100), Vector3.Zero);

        audio.MasterVolume = 0.5f;
        // The player and the one-shot are summed before scaling: (0.4 + 0.2) × 0.5 = 0.3.
        Approx.Equal(0.3f, Mix(audio, 1)[0]);

        audio.MasterVolume = 0f;
        Assert.All(Mix(audio, 10), s => Assert.Equal(0f, s));
        // Silence does not touch the play records, so tests can count plays at volume 0.
        Assert.Equal(2, audio.Plays.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerThatIsDisabledOrOnAnInactiveObjectDoesNotPlay(bool disableThePlayer)
    {
        var (host, player) = WithPlayer(Flat("music", 0.4f, 100));
        if (disableThePlayer)
            player.Enabled = false;
        else
            player.Object.SetActive(false);

        // Play is dropped, not postponed: it leaves no record, and the player does not count as
        // playing.
        player.Play();
        host.Step();

        Assert.False(player.IsPlaying);
        Assert.Empty(host.Engine.Audio.Plays);
        Assert.All(Mix(host.Engine.Audio, 10), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void DisablingAPlayingPlayerSilencesItAndKeepsItsPlace()
    {
        var (host, player) = WithPlayer(Ramp(100));
        player.Play();
        // Uses up samples 0 to 9, so the next one due is sample 10.
        Mix(host.Engine.Audio, 10);

        player.Enabled = false;
        Assert.All(Mix(host.Engine.Audio, 10), s => Assert.Equal(0f, s));

        player.Enabled = true;
        // The value 0.1 is sample 10: the ten silent samples mixed while disabled did not advance
        // the clip.
        Assert.Equal(0.1f, Mix(host.Engine.Audio, 1)[0]);
    }

    [Fact]
    public void PlayDelayedStartsAfterItsDelayInRealTime()
    {
        var (host, player) = WithPlayer(Flat("music", 0.4f, 100));
        // With game time stopped, only a delay measured in real time can run out.
        host.Engine.Clock.TimeScale = 0f;

        player.PlayDelayed(0.1f);
        // Four steps are 0.08 seconds and six are 0.12, so the checks lie on either side of the
        // 0.1 delay and avoid its exact edge.
        host.Step(4);
        Assert.False(player.IsPlaying);

        host.Step(2);
        Assert.True(player.IsPlaying);
        Assert.Single(host.Engine.Audio.Plays);
    }

    [Fact]
    public void StopAndSeekMoveThePlayPosition()
    {
        var (host, player) = WithPlayer(Ramp(100));
        var audio = host.Engine.Audio;
        player.Play();

        player.Time = 0.05f;
        Assert.Equal(0.5f, Mix(audio, 1)[0]);
        // Mixing one sample moved the position on by a millisecond from 0.05.
        Approx.Equal(0.051f, player.Time);

        // Seeking past the end is limited to the clip's length, 100 samples or 0.1 seconds.
        player.Time = 5f;
        Approx.Equal(0.1f, player.Time);

        player.Stop();
        Assert.False(player.IsPlaying);
        // Stop rewinds to the start, unlike disabling, which keeps the position.
        Assert.Equal(0f, player.Time);
        Assert.All(Mix(audio, 5), s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoopingPlayerWrapsAndAPlainOneStopsAtItsEnd(bool loop)
    {
        var (host, player) = WithPlayer(Ramp(4));
        player.Loop = loop;
        player.Play();

        var mixed = Mix(host.Engine.Audio, 10);

        // One mix is longer than the clip, so the wrap has to happen inside it, two and a half
        // times over; without looping the remainder is zeros.
        Assert.Equal(loop ? [0f, 0.01f, 0.02f, 0.03f, 0f, 0.01f, 0.02f, 0.03f, 0f, 0.01f] : [0f, 0.01f, 0.02f, 0.03f, 0f, 0f, 0f, 0f, 0f, 0f], mixed);
        Assert.Equal(loop, player.IsPlaying);
    }
}
