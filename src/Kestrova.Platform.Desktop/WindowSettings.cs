using System.Text.Json;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>The window's size and fullscreen choice, remembered between runs in one small JSON file.</summary>
public sealed record WindowSettings(int Width, int Height, bool Fullscreen)
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static WindowSettings Default => new(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, false);

    /// <summary>The remembered settings, or the defaults when the file is missing or unreadable.</summary>
    public static WindowSettings Load(string? path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path == null || !File.Exists(path))
            return Default;
        try
        {
            var read = JsonSerializer.Deserialize<WindowSettings>(File.ReadAllText(path), Json);
            if (read != null && WindowLimits.Accepts(read.Width, read.Height))
                return read;
            log.Warning($"Window settings in {path} are out of range; using the defaults");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warning($"Window settings in {path} cannot be read: {e.Message}");
        }
        return Default;
    }

    /// <summary>Writes the settings through a temp file so a crash never leaves half a file.</summary>
    public void Save(string? path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path == null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(this, Json));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window settings could not be saved to {path}: {e.Message}");
        }
    }
}
