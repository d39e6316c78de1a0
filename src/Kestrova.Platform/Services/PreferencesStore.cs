using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kestrova.Platform.Services;

/// <summary>
/// String preferences kept as one JSON file. Every write is atomic: a temp file in the same folder,
/// flushed to disk, renamed over the file once a copy of the previous file has been renamed over the
/// backup, so a kill at any moment leaves a readable file and a backup. A damaged file falls back to the
/// backup and is moved aside, never deleted. Something in the file's way (a directory) is reported once
/// through <see cref="Problem"/> and the log, and saving then fails safely. With no folder the store lives
/// in memory only.
/// </summary>
public sealed class PreferencesStore
{
    public const string FileName = "preferences.json";

    // the values are JSON texts themselves: escaping every quote as \u0022 would swell them by half
    private static readonly JsonSerializerOptions FileJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly string? directory;
    private readonly Log log;
    private string? lastSaveFailure;

    public PreferencesStore(string? directory, Log log)
    {
        this.directory = directory;
        this.log = log;
        if (directory != null)
            Load();
    }

    public static PreferencesStore InMemory(Log log) => new(null, log);

    /// <summary>Where the values are kept; null in memory.</summary>
    public string? FilePath => directory == null ? null : Path.Combine(directory, FileName);

    private string MainPath => FilePath!;

    private string BackupPath => MainPath + ".bak";

    /// <summary>Why saving cannot work, worded for the player (where, and that progress is not kept); null while it works.</summary>
    public string? Problem { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Save();
    }

    /// <summary>A value as the backup file holds it, for a caller that finds the current one unusable.</summary>
    public bool TryGetBackupString(string key, out string value)
    {
        value = "";
        return directory != null && TryRead(BackupPath, out var backup) && backup.TryGetValue(key, out value!);
    }

    /// <summary>
    /// Copies the file (or its backup) aside under a "damaged" name, for a caller that finds a value in it
    /// unusable: the copy outlives the saves that will replace the file.
    /// </summary>
    public void KeepDamagedCopy(bool ofBackup = false)
    {
        if (directory == null)
            return;
        var path = ofBackup ? BackupPath : MainPath;
        if (!File.Exists(path))
            return;
        try
        {
            // each start before the next save finds the same damage: one copy of it is enough
            if (AlreadyKept(path))
                return;
            var aside = AsideName(path);
            File.Copy(path, aside);
            log.Warning($"Damaged preferences kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Damaged preferences could not be copied aside: {e.Message}");
        }
    }

    private void Load()
    {
        if (Directory.Exists(MainPath))
        {
            ReportInTheWay();
            if (TryRead(BackupPath, out var kept))
            {
                log.Warning($"Preferences read from the backup {BackupPath}");
                Fill(kept);
            }
            return;
        }
        if (TryRead(MainPath, out var main))
        {
            Fill(main);
            return;
        }
        if (File.Exists(MainPath))
            MoveAside(MainPath);
        if (TryRead(BackupPath, out var backup))
        {
            log.Warning("Preferences were damaged; the previous copy was restored");
            Fill(backup);
        }
        else if (File.Exists(BackupPath))
        {
            MoveAside(BackupPath);
        }
    }

    private void Fill(Dictionary<string, string> read)
    {
        foreach (var (key, value) in read)
            values[key] = value;
    }

    private bool TryRead(string path, out Dictionary<string, string> read)
    {
        read = [];
        if (!File.Exists(path))
            return false;
        try
        {
            // a file of just "null" holds nothing the game wrote: as damaged as any other
            if (JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path), FileJson) is not { } parsed)
                throw new JsonException("the file holds no object");
            read = parsed;
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Preferences file {path} cannot be read: {e.Message}");
            return false;
        }
    }

    private void MoveAside(string path)
    {
        var aside = AsideName(path);
        try
        {
            File.Move(path, aside);
            log.Warning($"Damaged preferences kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Damaged preferences could not be moved aside: {e.Message}");
        }
    }

    private static bool AlreadyKept(string path)
    {
        var content = File.ReadAllBytes(path);
        foreach (var copy in Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*"))
        {
            if (File.ReadAllBytes(copy).AsSpan().SequenceEqual(content))
                return true;
        }
        return false;
    }

    private static string AsideName(string path)
    {
        var stamp = $"{path}.damaged-{File.GetLastWriteTimeUtc(path):yyyyMMddHHmmss}";
        var aside = stamp;
        for (var n = 1; File.Exists(aside); n++)
            aside = $"{stamp}-{n}";
        return aside;
    }

    private void Save()
    {
        if (directory == null)
            return;
        if (Directory.Exists(MainPath))
        {
            ReportInTheWay();
            return;
        }
        try
        {
            Directory.CreateDirectory(directory);
            var temp = MainPath + ".tmp";
            WriteFlushed(temp, stream => JsonSerializer.Serialize(stream, values, FileJson));
            if (File.Exists(MainPath))
            {
                // the new backup is whole before the old one goes: rename replaces it in one step
                var backupTemp = BackupPath + ".tmp";
                WriteFlushed(backupTemp, stream =>
                {
                    using var previous = File.OpenRead(MainPath);
                    previous.CopyTo(stream);
                });
                File.Move(backupTemp, BackupPath, overwrite: true);
            }
            File.Move(temp, MainPath, overwrite: true);
            lastSaveFailure = null;
            Problem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportSaveFailure(e.Message, $"Progress cannot be saved to {MainPath}");
        }
    }

    private static void WriteFlushed(string path, Action<Stream> write)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        write(stream);
        stream.Flush(flushToDisk: true);
    }

    private void ReportInTheWay() =>
        ReportSaveFailure($"{MainPath} is a directory, not a file", $"Progress cannot be saved: a folder is in the way at {MainPath}");

    // the same failure again is not news: each save would repeat it
    private void ReportSaveFailure(string reason, string problem)
    {
        Problem = problem;
        if (reason == lastSaveFailure)
            return;
        lastSaveFailure = reason;
        log.Error($"Preferences could not be saved: {reason}");
    }
}
