/*
 * Renders the synthesised clips and inspects their raw samples for level, repeatability, length
 * and clean endings, then tests the note names and the step sequencer on small inputs. The path
 * prefix decides which rules a clip gets: those under Music/ must loop smoothly, and the others
 * must be short and end quietly.
 */
using System.Runtime.InteropServices;
using Kestrova.Content.Sound;

namespace Kestrova.Tests.Content;

public sealed class SoundRecipeTests
{
    public static TheoryData<string> AllClips => new(SoundRecipes.ClipPaths);

    public static TheoryData<string> Effects => new(SoundRecipes.ClipPaths.Where(path => !IsMusic(path)));

    public static TheoryData<string> MusicLoops => new(SoundRecipes.ClipPaths.Where(IsMusic));

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Clip_is_finite_and_peaks_near_minus_3_dBFS(string path)
    {
        var clip = SoundRecipes.Render(path);

        Assert.Equal(path, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.NotEmpty(clip.Samples);
        var peak = 0f;
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            Assert.True(float.IsFinite(clip.Samples[i]), $"sample {i} is {clip.Samples[i]}");
            peak = MathF.Max(peak, MathF.Abs(clip.Samples[i]));
        }
        // -3 dBFS is about 0.708 of full scale; the range allows roughly -4.4 to -2.5 dB.
        Assert.InRange(peak, 0.6f, 0.75f);
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Clip_renders_the_same_bytes_every_time(string path)
    {
        var first = SoundRecipes.Render(path).Samples;
        var second = SoundRecipes.Render(path).Samples;

        // Comparing bytes is stricter than comparing floats, since even 0 and -0 differ. A recipe
        // using unseeded noise would fail.
        Assert.True(MemoryMarshal.AsBytes(first.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(second.AsSpan())));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effect_stays_within_its_length_and_ends_in_silence(string path)
    {
        var clip = SoundRecipes.Render(path);

        // The named exceptions come first; any other effect must stay strictly under one second.
        if (path == "Sounds/victory")
            Assert.True(clip.Length <= 3f, $"{clip.Length} s");
        else if (path == "Sounds/dramaticReveal")
            Assert.True(clip.Length <= 2f, $"{clip.Length} s");
        else if (path.StartsWith("Sounds/dead", StringComparison.Ordinal))
            Assert.True(clip.Length <= 1f, $"{clip.Length} s");
        else
            Assert.True(clip.Length < 1f, $"{clip.Length} s");
        // A clip that stopped far from zero would end in an audible click.
        Assert.InRange(clip.Samples[^1], -0.01f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(MusicLoops))]
    public void Music_loop_wraps_without_a_click(string path)
    {
        var clip = SoundRecipes.Render(path);
        var samples = clip.Samples;

        Assert.InRange(clip.Length, 8f, 20f);
        var largestStepNearEnd = 0f;
        // Covers the last tenth of a second, 4410 steps at 44100 Hz less the one that would read
        // past the end. The jump from last sample to first may be no larger than the steps the ear
        // has just heard.
        for (var i = samples.Length - clip.SampleRate / 10; i < samples.Length - 1; i++)
            largestStepNearEnd = MathF.Max(largestStepNearEnd, MathF.Abs(samples[i + 1] - samples[i]));
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStepNearEnd,
            $"step across the wrap {MathF.Abs(samples[0] - samples[^1])}, largest step in the last 100 ms {largestStepNearEnd}");
    }

    [Theory]
    [InlineData("Sounds/nothing")]
    [InlineData("music/battle")]
    [InlineData("")]
    public void Unknown_path_is_refused(string path) => Assert.Throws<ArgumentException>(() => SoundRecipes.Render(path));

    /// <summary>
    /// Octaves are 12 apart with C4 at 60, so Bb2 is 12 × 3 + 10 = 46.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#4", 61)]
    [InlineData("Bb2", 46)]
    [InlineData("B1", 35)]
    [InlineData("Eb3", 51)]
    public void Note_names_map_to_midi_numbers(string name, int midi) => Assert.Equal(midi, Pitch.Midi(name));

    [Fact]
    public void Sequencer_wraps_a_ringing_last_step_into_the_loop_start()
    {
        var song = new StepSequencer(120f, bars: 1);
        // The hit lasts two steps but starts on the last one, so its second half has to wrap to
        // the start of the loop.
        var hit = new float[song.OffsetOf(2)];
        Array.Fill(hit, 1f);

        song.Drums(". . . . . . . . . . . . . . . X", hit, 1f);

        // With a hit made of ones, the sum equals its length only if no sample is lost or added
        // twice in the wrap.
        Assert.Equal(hit.Length, song.Samples.Sum());
        Assert.Equal(1f, song.Samples[0]);
        Assert.Equal(0f, song.Samples[song.OffsetOf(15) - 1]);
    }

    [Fact]
    public void Sequencer_refuses_a_pattern_that_would_drift_off_the_bars()
    {
        var song = new StepSequencer(120f, bars: 1);

        // Seven steps here and five below do not fill a sixteen-step bar, so repeating them would
        // shift the beat.
        Assert.Throws<ArgumentException>(() => song.Drums("x . . . x . .", new float[1], 1f));
        Assert.Throws<ArgumentException>(() => song.Notes("A4 - - . .", Instruments.Bass, 1f));
    }

    private static bool IsMusic(string path) => path.StartsWith("Music/", StringComparison.Ordinal);
}
