using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The settings file: the window's size and fullscreen choice and the player's settings, one small JSON
/// object. Each member is read on its own: one that is missing takes its default quietly, one that is of
/// the wrong kind or out of range takes its default with the others kept, and a file that cannot be read
/// at all gives the defaults; either way with one log line. Members the file holds for others (the game's
/// own settings) are kept as they are when it is saved.
/// </summary>
public sealed record SettingsFile(WindowSettings Window, PlayerSettings Player)
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static SettingsFile Defaults => new(WindowSettings.Default, new PlayerSettings());

    public static SettingsFile Load(string? path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path == null || !File.Exists(path))
            return Defaults;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the file holds no object");
            var reader = new SettingsReader(document.RootElement);
            var window = ReadWindow(reader);
            var read = new SettingsFile(window, ReadPlayer(reader, window));
            if (reader.Bad.Count > 0)
                log.Warning($"Settings in {path}: {string.Join(", ", reader.Bad)} out of range or unreadable; using the default for each");
            return read;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings in {path} cannot be read ({e.Message}); using the defaults");
        }
        return Defaults;
    }

    private static WindowSettings ReadWindow(SettingsReader reader)
    {
        var fallback = WindowSettings.Default;
        return new WindowSettings(
            reader.Int("width", WindowLimits.MinSide, WindowLimits.MaxSide) ?? fallback.Width,
            reader.Int("height", WindowLimits.MinSide, WindowLimits.MaxSide) ?? fallback.Height,
            reader.Bool("fullscreen") ?? fallback.Fullscreen);
    }

    private static PlayerSettings ReadPlayer(SettingsReader reader, WindowSettings window)
    {
        var player = new PlayerSettings { Fullscreen = window.Fullscreen };
        if (reader.Float("musicVolume", 0f, 1f) is { } music)
            player.MusicVolume = music;
        if (reader.Float("effectsVolume", 0f, 1f) is { } effects)
            player.EffectsVolume = effects;
        if (reader.Float("uiScale", PlayerSettings.AutoUiScale, PlayerSettings.MaxUiScale) is { } scale)
        {
            // automatic, or a scale of its own from the least offered up
            if (scale == PlayerSettings.AutoUiScale || scale >= PlayerSettings.MinUiScale)
                player.UiScale = scale;
            else
                reader.Wrong("uiScale");
        }
        if (reader.Int("frameRateCap", 0, 1000) is { } cap)
            player.FrameRateCap = cap;
        if (reader.Bool("vsync") is { } vsync)
            player.VSync = vsync;
        if (reader.Bool("pauseWhenUnfocused") is { } pause)
            player.PauseWhenUnfocused = pause;
        reader.Strings("keyBindings", (command, key) => player.KeyBindings[command] = key);
        reader.Names("dismissedHints", hint => player.DismissedHints.Add(hint));
        return player;
    }

    /// <summary>Writes the file through a temp file so a crash never leaves half of one.</summary>
    public void Save(string? path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path == null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var temp = path + ".tmp";
            File.WriteAllText(temp, MergedInto(path).ToJsonString(Indented) + "\n");
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings could not be saved to {path}: {e.Message}");
        }
    }

    /// <summary>This file's own members, as they are written.</summary>
    public JsonObject ToJson()
    {
        var bindings = new JsonObject();
        foreach (var (command, key) in Player.KeyBindings)
            bindings[command] = key;
        var hints = new JsonArray();
        foreach (var hint in Player.DismissedHints)
            hints.Add(hint);
        return new JsonObject
        {
            ["width"] = Window.Width,
            ["height"] = Window.Height,
            ["fullscreen"] = Window.Fullscreen,
            ["musicVolume"] = Math.Round(Player.MusicVolume, 3),
            ["effectsVolume"] = Math.Round(Player.EffectsVolume, 3),
            ["uiScale"] = Math.Round(Player.UiScale, 3),
            ["frameRateCap"] = Player.FrameRateCap,
            ["vsync"] = Player.VSync,
            ["pauseWhenUnfocused"] = Player.PauseWhenUnfocused,
            ["keyBindings"] = bindings,
            ["dismissedHints"] = hints,
        };
    }

    // the members of others already in the file stay; a damaged file is not worth keeping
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
        foreach (var (name, value) in ToJson())
            file[name] = value?.DeepClone();
        return file;
    }

    /// <summary>Reads members of the file's object, noting each one that is there but wrong.</summary>
    private sealed class SettingsReader(JsonElement root)
    {
        public List<string> Bad { get; } = [];

        public int? Int(string member, int min, int max)
        {
            if (!root.TryGetProperty(member, out var value))
                return null;
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= min && number <= max)
                return number;
            Wrong(member);
            return null;
        }

        public float? Float(string member, float min, float max)
        {
            if (!root.TryGetProperty(member, out var value))
                return null;
            if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && number >= min && number <= max)
                return (float)number;
            Wrong(member);
            return null;
        }

        public bool? Bool(string member)
        {
            if (!root.TryGetProperty(member, out var value))
                return null;
            if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
                return value.GetBoolean();
            Wrong(member);
            return null;
        }

        /// <summary>An object of string members; members of another kind are skipped and noted.</summary>
        public void Strings(string member, Action<string, string> take)
        {
            if (!root.TryGetProperty(member, out var value))
                return;
            if (value.ValueKind != JsonValueKind.Object)
            {
                Wrong(member);
                return;
            }
            foreach (var entry in value.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    take(entry.Name, entry.Value.GetString()!);
                else
                    Wrong(member + "." + entry.Name);
            }
        }

        /// <summary>An array of strings; other entries are skipped and noted.</summary>
        public void Names(string member, Action<string> take)
        {
            if (!root.TryGetProperty(member, out var value))
                return;
            if (value.ValueKind != JsonValueKind.Array)
            {
                Wrong(member);
                return;
            }
            var index = 0;
            foreach (var entry in value.EnumerateArray())
            {
                if (entry.ValueKind == JsonValueKind.String)
                    take(entry.GetString()!);
                else
                    Wrong(member + "[" + index.ToString(CultureInfo.InvariantCulture) + "]");
                index++;
            }
        }

        public void Wrong(string member)
        {
            if (!Bad.Contains(member))
                Bad.Add(member);
        }
    }
}
