/*
 * Holds the account in memory and moves it to and from JSON text. Load hands Parse to
 * AtomicFile.TryRead and copies what comes back into an account that knows its path; Record
 * changes only the list in memory, so a caller must call Save afterwards for progress to reach the
 * disk. Write and Parse are a pair: a property renamed in one must be renamed in the other, or
 * saved files stop loading.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// What the local game-services account keeps: the player's name and the achievements reported to it, in
/// the order they first arrived. One JSON file beside the preferences, written safely (see <see cref="AtomicFile"/>);
/// a damaged file falls back to its backup, or to an empty account.
/// </summary>
public sealed class LocalServicesAccount
{
    public const string FileName = "game-services.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly List<AccountAchievement> achievements = [];
    /// <summary>
    /// Null for an account kept in memory and for the temporary one Parse builds; Save then has
    /// nothing to write.
    /// </summary>
    private readonly string? path;

    private LocalServicesAccount(string? path) => this.path = path;

    public string Player { get; private set; } = "Player";

    /// <summary>
    /// A live view of the list, so later Record calls show through it.
    /// </summary>
    public IReadOnlyList<AccountAchievement> Achievements => achievements;

    /// <summary>An account that lives in memory only.</summary>
    public static LocalServicesAccount InMemory() => new(null);

    public static LocalServicesAccount Load(string path, Log log)
    {
        ArgumentNullException.ThrowIfNull(path);
        var account = new LocalServicesAccount(path);
        if (AtomicFile.TryRead(path, Parse, log, out var read) && read != null)
        {
            // Parse knows no path, so its result is copied into the account that does; returning
            // it directly would make Save skip the file.
            account.Player = read.Player;
            account.achievements.AddRange(read.achievements);
        }
        return account;
    }

    /// <summary>Takes a report; progress never goes back. True when it brought the achievement to 100 just now.</summary>
    public bool Record(string id, double percent, DateTime nowUtc)
    {
        ArgumentNullException.ThrowIfNull(id);
        var clamped = Math.Clamp(percent, 0.0, 100.0);
        var index = achievements.FindIndex(a => a.Id == id);
        var before = index < 0 ? null : achievements[index];
        // With 40 stored, a report of 30 or 40 changes nothing; one of 150 is clamped to 100,
        // replaces the entry in place and so keeps its position. Repeating it stops here, which
        // keeps the first unlock time.
        if (before != null && before.Percent >= clamped)
            return false;
        var now = new AccountAchievement(id, clamped, clamped >= 100.0 ? nowUtc : null);
        if (index < 0)
            achievements.Add(now);
        else
            achievements[index] = now;
        return now.IsUnlocked;
    }

    /// <summary>Writes the account; false (after logging why) when the file cannot be written.</summary>
    public bool Save(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path == null)
            return true;
        try
        {
            AtomicFile.Write(path, Write());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The game-services account could not be saved to {path}: {e.Message}");
            return false;
        }
    }

    private string Write()
    {
        var list = new JsonArray();
        foreach (var a in achievements)
        {
            var entry = new JsonObject { ["id"] = a.Id, ["percent"] = a.Percent };
            // The round-trip format keeps the full precision and the UTC mark, which Parse
            // restores with RoundtripKind.
            if (a.UnlockedUtc is { } when)
                entry["unlocked"] = when.ToString("O", CultureInfo.InvariantCulture);
            list.Add(entry);
        }
        var root = new JsonObject { ["player"] = Player, ["achievements"] = list };
        return root.ToJsonString(Indented);
    }

    private static LocalServicesAccount Parse(string text)
    {
        if (JsonNode.Parse(text) is not JsonObject root || root["achievements"] is not JsonArray list)
            throw new FormatException("not an account record");
        var account = new LocalServicesAccount(null);
        // A missing or empty name is tolerated and leaves the default, whereas a missing
        // achievements array rejects the text.
        if (root["player"] is JsonValue player && player.TryGetValue<string>(out var name) && name.Length > 0)
            account.Player = name;
        foreach (var node in list)
        {
            // One malformed entry rejects the whole text instead of being dropped, so a later Save
            // cannot quietly write a shortened list.
            if (node is not JsonObject entry
                || entry["id"] is not JsonValue idValue || !idValue.TryGetValue<string>(out var id)
                || entry["percent"] is not JsonValue percentValue || !percentValue.TryGetValue<double>(out var percent))
                throw new FormatException("an achievement entry without an id and a percentage");
            DateTime? unlocked = null;
            // An absent or unreadable date leaves the entry without an unlock time but still loads
            // it.
            if (entry["unlocked"] is JsonValue whenValue && whenValue.TryGetValue<string>(out var when)
                && DateTime.TryParse(when, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed))
                unlocked = parsed;
            account.achievements.Add(new AccountAchievement(id, Math.Clamp(percent, 0.0, 100.0), unlocked));
        }
        return account;
    }
}
