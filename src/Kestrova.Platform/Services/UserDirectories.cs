namespace Kestrova.Platform.Services;

/// <summary>
/// Where the game keeps its files: preferences (the player's progress) in the data directory, window
/// settings in the config directory, logs in the state directory and what can be made again (the
/// rasterised art) in the cache directory, each under "kestrova" in the usual XDG places. One override
/// directory, when given, holds the first three, and the cache in a "cache" folder inside it.
/// </summary>
public sealed record UserDirectories(string Data, string Config, string State)
{
    public string Cache { get; init; } = Path.Combine(State, "cache");

    public static UserDirectories Resolve(string? overrideDirectory)
    {
        if (!string.IsNullOrEmpty(overrideDirectory))
        {
            var full = Path.GetFullPath(overrideDirectory);
            return new UserDirectories(full, full, full) { Cache = Path.Combine(full, "cache") };
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new UserDirectories(
            Under("XDG_DATA_HOME", Path.Combine(home, ".local", "share")),
            Under("XDG_CONFIG_HOME", Path.Combine(home, ".config")),
            Under("XDG_STATE_HOME", Path.Combine(home, ".local", "state")))
        {
            Cache = Under("XDG_CACHE_HOME", Path.Combine(home, ".cache")),
        };
    }

    private static string Under(string variable, string fallback)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        // XDG asks that relative values be ignored
        var root = !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : fallback;
        return Path.Combine(root, "kestrova");
    }
}
