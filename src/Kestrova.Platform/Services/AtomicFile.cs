namespace Kestrova.Platform.Services;

/// <summary>
/// A small file written whole and read with a fallback: a write goes to a temp file in the same folder,
/// is flushed to disk and swapped in with the previous copy kept as "<c>.bak</c>"; a read that finds the
/// file damaged moves it aside (never deletes it) and falls back to the backup.
/// </summary>
public static class AtomicFile
{
    /// <summary>Replaces the file's contents; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public static void Write(string path, string contents)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(contents);
        var full = Path.GetFullPath(path);
        var temp = full + ".tmp";
        WriteFlushed(temp, stream =>
        {
            using var writer = new StreamWriter(stream, leaveOpen: true);
            writer.Write(contents);
        });
        if (File.Exists(full))
            File.Replace(temp, full, BackupPath(full), ignoreMetadataErrors: true);
        else
            File.Move(temp, full);
    }

    /// <summary>
    /// Replaces a file that can be made again (a cache), keeping no backup: written to a temp file of this
    /// process, flushed and moved over the old one; the temp file is removed when the write fails. Throws
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.
    /// </summary>
    public static void Replace(string path, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(write);
        var full = Path.GetFullPath(path);
        var temp = $"{full}.{Environment.ProcessId}.tmp";
        try
        {
            WriteFlushed(temp, write);
            File.Move(temp, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // the error that stopped the write is the one worth reporting
            }
            throw;
        }
    }

    private static void WriteFlushed(string temp, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(temp)!);
        using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
        write(stream);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Reads the file through <paramref name="parse"/> (which throws on a damaged text), falling back to the
    /// backup; false when neither exists or can be read. Damaged copies are kept aside and logged.
    /// </summary>
    public static bool TryRead<T>(string path, Func<string, T> parse, Log log, out T? value)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(parse);
        ArgumentNullException.ThrowIfNull(log);
        var full = Path.GetFullPath(path);
        if (TryReadOne(full, parse, log, out value))
            return true;
        if (!TryReadOne(BackupPath(full), parse, log, out value))
            return false;
        log.Warning($"{full} was damaged; the previous copy was restored");
        return true;
    }

    public static string BackupPath(string path) => path + ".bak";

    private static bool TryReadOne<T>(string path, Func<string, T> parse, Log log, out T? value)
    {
        value = default;
        if (!File.Exists(path))
            return false;
        try
        {
            value = parse(File.ReadAllText(path));
            return true;
        }
        catch (Exception e) when (e is FormatException or System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} cannot be read: {e.Message}");
            MoveAside(path, log);
            return false;
        }
    }

    private static void MoveAside(string path, Log log)
    {
        var stamp = File.GetLastWriteTimeUtc(path).ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 1; File.Exists(aside); n++)
            aside = $"{path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(path, aside);
            log.Warning($"Damaged copy kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Damaged copy could not be moved aside: {e.Message}");
        }
    }
}
