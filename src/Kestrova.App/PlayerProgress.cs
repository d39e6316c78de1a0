using Kestrova.Platform.Services;

namespace Kestrova.App;

/// <summary>Where this run keeps the player's progress.</summary>
internal static class PlayerProgress
{
    /// <summary>
    /// The preferences store in the data folder; for a battle preview, a fresh one in memory, since the
    /// preview's fighting would otherwise count its units and achievements as the player's own.
    /// </summary>
    public static PreferencesStore Open(bool battlePreview, string dataDirectory, Log log)
    {
        if (!battlePreview)
            return new PreferencesStore(dataDirectory, log);
        log.Info("Battle preview: progress is kept in memory for this run only");
        return PreferencesStore.InMemory(log);
    }
}
