using System.Text.Json;

namespace Kestrova.Platform.Services;

/// <summary>
/// String preferences kept as one JSON file. Every write is atomic: a temp file in the same folder,
/// flushed to disk, swapped in with the previous copy kept as a backup. A damaged file falls back to the
/// backup and is moved aside, never deleted. With no folder the store lives in memory only.
/// </summary>
public sealed class PreferencesStore
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly string? directory;
    private readonly Log log;

    public PreferencesStore(string? directory, Log log)
    {
        this.directory = directory;
        this.log = log;
        if (directory != null)
            Load();
    }

    public static PreferencesStore InMemory(Log log) => new(null, log);

    private string FilePath => Path.Combine(directory!, FileName);

    private string BackupPath => FilePath + ".bak";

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

    private void Load()
    {
        if (TryRead(FilePath, out var main))
        {
            Fill(main);
            return;
        }
        if (File.Exists(FilePath))
            MoveAside(FilePath);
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
            read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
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
        var aside = $"{path}.damaged-{File.GetLastWriteTimeUtc(path):yyyyMMddHHmmss}";
        for (var n = 1; File.Exists(aside); n++)
            aside = $"{path}.damaged-{File.GetLastWriteTimeUtc(path):yyyyMMddHHmmss}-{n}";
        try
        {
            File.Move(path, aside);
            log.Warning($"Damaged preferences kept as {aside}");
        }
        catch (IOException e)
        {
            log.Warning($"Damaged preferences could not be moved aside: {e.Message}");
        }
    }

    private void Save()
    {
        if (directory == null)
            return;
        try
        {
            Directory.CreateDirectory(directory);
            var temp = FilePath + ".tmp";
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(FilePath))
                File.Replace(temp, FilePath, BackupPath, ignoreMetadataErrors: true);
            else
                File.Move(temp, FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences could not be saved: {e.Message}");
        }
    }
}
