using System.Text.Json;
using System.Text.Json.Nodes;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>The window's size and fullscreen choice, remembered between runs in one small JSON file.</summary>
public sealed record WindowSettings(int Width, int Height, bool Fullscreen)
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static WindowSettings Default => new(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, false);

    /// <summary>
    /// The remembered settings, each member on its own: one that is missing, of the wrong kind or out of
    /// range takes its default, and the good ones are kept.
    /// </summary>
    public static WindowSettings Load(string? path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path == null || !File.Exists(path))
            return Default;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the file holds no object");
            var read = Default;
            var bad = new List<string>();
            var root = document.RootElement;
            if (Side(root, "width", bad) is { } width)
                read = read with { Width = width };
            if (Side(root, "height", bad) is { } height)
                read = read with { Height = height };
            if (root.TryGetProperty("fullscreen", out var fullscreen))
            {
                if (fullscreen.ValueKind is JsonValueKind.True or JsonValueKind.False)
                    read = read with { Fullscreen = fullscreen.GetBoolean() };
                else
                    bad.Add("fullscreen");
            }
            if (bad.Count > 0)
                log.Warning($"Window settings in {path}: {string.Join(", ", bad)} out of range or unreadable; using the default for it");
            return read;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window settings in {path} cannot be read: {e.Message}");
        }
        return Default;
    }

    private static int? Side(JsonElement root, string member, List<string> bad)
    {
        if (!root.TryGetProperty(member, out var value))
            return null;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var side) && side is >= WindowLimits.MinSide and <= WindowLimits.MaxSide)
            return side;
        bad.Add(member);
        return null;
    }

    // the file also holds the game's own settings, which are kept as they are
    private JsonObject MergedInto(string path)
    {
        JsonObject? file = null;
        try
        {
            if (File.Exists(path))
                file = JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
        }
        catch (JsonException)
        {
        }
        file ??= [];
        foreach (var (name, value) in JsonSerializer.SerializeToNode(this, Json)!.AsObject())
            file[name] = value?.DeepClone();
        return file;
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
            File.WriteAllText(temp, MergedInto(path).ToJsonString(Json));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window settings could not be saved to {path}: {e.Message}");
        }
    }
}
