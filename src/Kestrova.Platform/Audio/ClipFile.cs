using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Audio;

/// <summary>
/// The game's clips kept on disk between runs, so a start with an unchanged synthesiser reads its sounds
/// instead of making them again. One file per build that made them (the name is the key), written
/// atomically; its contents are checked against a hash when read, and a damaged or foreign one is reported,
/// removed and made again. Samples are kept as they were made, to the bit.
/// </summary>
public static class ClipFile
{
    private const string Magic = "KESTROVA-CLIPS";
    private const int Format = 1;
    private const string Prefix = "clips-";
    private const int HashBytes = 32;

    /// <summary>The file for the clips made by a build (its module version id).</summary>
    public static string PathFor(string directory, Guid build) => Path.Combine(directory, $"{Prefix}{build:N}.bin");

    /// <summary>The clips in the file, in its order; null when there is none or it cannot be used (said why, and removed).</summary>
    public static IReadOnlyList<AudioClip>? TryRead(string file, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (!BitConverter.IsLittleEndian || !File.Exists(file))
            return null;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            using var reader = new BinaryReader(new HashingStream(stream, hash, stream.Length - HashBytes), Encoding.UTF8);
            if (reader.ReadString() != Magic || reader.ReadInt32() != Format)
                throw new InvalidDataException("not a file of clips of this kind");
            var count = reader.ReadInt32();
            if (count < 0)
                throw new InvalidDataException("a negative number of clips");
            var clips = new List<AudioClip>();
            for (var i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                var sampleRate = reader.ReadInt32();
                var length = reader.ReadInt32();
                if (sampleRate <= 0 || length < 0 || (long)length * sizeof(float) > stream.Length - stream.Position)
                    throw new InvalidDataException($"clip '{name}' of an impossible size");
                var samples = new float[length];
                reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                clips.Add(new AudioClip(name, samples, sampleRate));
            }
            var expected = new byte[HashBytes];
            stream.ReadExactly(expected);
            if (stream.Position != stream.Length || !expected.AsSpan().SequenceEqual(hash.GetHashAndReset()))
                throw new InvalidDataException("its contents do not match their hash");
            return clips;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            log.Warning($"Sound cache {file} cannot be used ({e.Message}); the sounds are made again");
            TryDelete(file, log);
            return null;
        }
    }

    /// <summary>Writes the clips, and removes the files of other builds; a failure is reported and leaves no partial file.</summary>
    public static void Write(string file, IReadOnlyList<AudioClip> clips, Log log)
    {
        ArgumentNullException.ThrowIfNull(clips);
        ArgumentNullException.ThrowIfNull(log);
        if (!BitConverter.IsLittleEndian)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            AtomicFile.Replace(file, stream =>
            {
                using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
                using (var writer = new BinaryWriter(new HashingStream(stream, hash, long.MaxValue), Encoding.UTF8, leaveOpen: true))
                {
                    writer.Write(Magic);
                    writer.Write(Format);
                    writer.Write(clips.Count);
                    foreach (var clip in clips)
                    {
                        writer.Write(clip.Name);
                        writer.Write(clip.SampleRate);
                        writer.Write(clip.Samples.Length);
                        writer.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
                    }
                }
                stream.Write(hash.GetHashAndReset());
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Sound cache {file} cannot be written: {e.Message}");
            return;
        }
        foreach (var other in Directory.EnumerateFiles(Path.GetDirectoryName(Path.GetFullPath(file))!, $"{Prefix}*.bin"))
        {
            if (Path.GetFullPath(other) != Path.GetFullPath(file))
                TryDelete(other, log);
        }
    }

    private static void TryDelete(string file, Log log)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Sound cache {file} cannot be removed: {e.Message}");
        }
    }

    /// <summary>Passes reads and writes through, adding every byte up to a limit to a hash.</summary>
    private sealed class HashingStream(Stream inner, IncrementalHash hash, long hashedBytes) : Stream
    {
        private long passed;

        public override bool CanRead => inner.CanRead;

        public override bool CanSeek => false;

        public override bool CanWrite => inner.CanWrite;

        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var limit = (int)Math.Min(buffer.Length, Math.Max(0L, hashedBytes - passed));
            var read = inner.Read(buffer[..limit]);
            Hash(buffer[..read]);
            return read;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            inner.Write(buffer);
            Hash(buffer);
        }

        private void Hash(ReadOnlySpan<byte> bytes)
        {
            hash.AppendData(bytes);
            passed += bytes.Length;
        }

        public override void Flush() => inner.Flush();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
