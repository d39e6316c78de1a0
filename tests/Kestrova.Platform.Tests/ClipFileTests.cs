/*
 * Checks the file that stores decoded audio clips per build: a round trip must be exact, a damaged
 * file must be reported and deleted, and a missing one is simply no result. Each test works in its
 * own temporary folder with its own log, whose warnings tell damage from absence.
 */
using Kestrova.Platform.Audio;
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public sealed class ClipFileTests
{
    private static readonly Guid Build = new("0b5e2d4c-6a1f-4e8b-9c3d-2f7a1e6b8d90");

    // values a float written as text would not bring back: only the bits themselves do
    private static AudioClip[] Clips() =>
    [
        new("Music/forest", [0.1f, -0.33333334f, float.Epsilon, 1f, -1f, 0.70710677f], 44100),
        new("Sounds/button6", [], 22050),
        new("Sounds/coin", Enumerable.Range(0, 5000).Select(i => MathF.Sin(i * 0.01f)).ToArray(), 44100),
    ];

    [Fact]
    public void Clips_come_back_to_the_bit_and_other_builds_files_go()
    {
        using var folder = new TempFolder();
        var log = new Log();
        var older = ClipFile.PathFor(folder.Path, Guid.NewGuid());
        // Stands for another build's file: its name comes from a different id, and it must be gone
        // after the write and read.
        File.WriteAllText(older, "an older build's clips");
        var file = ClipFile.PathFor(folder.Path, Build);

        ClipFile.Write(file, Clips(), log);
        var read = ClipFile.TryRead(file, log);

        Assert.NotNull(read);
        Assert.Equal(Clips().Select(c => (c.Name, c.SampleRate)), read.Select(c => (c.Name, c.SampleRate)));
        // Comparing the bits as integers makes the check exact, without float equality's
        // exceptions such as 0 and -0.
        for (var i = 0; i < read.Count; i++)
            Assert.Equal(Clips()[i].Samples.Select(BitConverter.SingleToInt32Bits), read[i].Samples.Select(BitConverter.SingleToInt32Bits));
        Assert.False(File.Exists(older));
        Assert.Equal([Path.GetFileName(file)], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.False(log.HasWarnings());
    }

    [Theory]
    [InlineData("flipped")]
    [InlineData("truncated")]
    [InlineData("grown")]
    [InlineData("huge clip")]
    [InlineData("foreign")]
    public void A_damaged_file_is_reported_removed_and_not_used(string damage)
    {
        using var folder = new TempFolder();
        var log = new Log();
        var file = ClipFile.PathFor(folder.Path, Build);
        ClipFile.Write(file, Clips(), log);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            // One flipped bit leaves the length intact, so a length check alone would not notice
            // it.
            case "flipped": bytes[bytes.Length / 2] ^= 0x10; break;
            case "truncated": bytes = bytes[..(bytes.Length - 40)]; break;
            case "grown": bytes = [.. bytes, 0, 0, 0, 0]; break;
            // the first clip's sample count, after the magic, the format, the count, its name and its rate
            case "huge clip": BitConverter.TryWriteBytes(bytes.AsSpan(15 + 4 + 4 + 13 + 4), int.MaxValue); break;
            default: bytes = "not clips at all"u8.ToArray(); break;
        }
        File.WriteAllBytes(file, bytes);

        Assert.Null(ClipFile.TryRead(file, log));
        Assert.True(log.HasWarnings());
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void No_file_is_no_clips_and_no_complaint()
    {
        using var folder = new TempFolder();
        var log = new Log();

        // Absence is an ordinary outcome, so it gives null like damage does but logs no warning.
        Assert.Null(ClipFile.TryRead(ClipFile.PathFor(folder.Path, Build), log));
        Assert.False(log.HasWarnings());
    }
}
