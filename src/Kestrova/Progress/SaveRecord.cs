using System.Globalization;
using System.Text;
using System.Text.Json;
using Kestrova.Match;

namespace Kestrova.Progress;

/// <summary>The saved record's JSON text: written member by member in a fixed order, read leniently.</summary>
internal static class SaveRecord
{
    public static string Write(bool indented)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented }))
        {
            json.WriteStartObject();
            WriteBuilt(json, "unitsBuilt", GameState.unitsBuilt);
            WriteBuilt(json, "turretsBuilt", GameState.turretsBuilt);
            json.WriteStartObject("achievements");
            if (GameState.achievements != null)
            {
                foreach (var achievement in GameState.achievements.Values)
                {
                    if (achievement.progress > 0f)
                        json.WriteNumber(achievement.id.ToString(CultureInfo.InvariantCulture), achievement.progress);
                }
            }
            json.WriteEndObject();
            json.WriteStartObject("generals");
            if (GameState.generalsCompleted != null)
            {
                foreach (var key in GameState.generalsCompleted.Keys)
                    json.WriteNumber(key, 1);
            }
            json.WriteEndObject();
            json.WriteString("isHack", Game.isHack ? "True" : "False");
            json.WriteNumber("volumeControl", GameState.volumeControl);
            json.WriteString("noMoreSocialLogin", GameState.noMoreSocialLogin ? "True" : "False");
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Takes a record into the fields. False, with nothing taken, when the text is not a JSON object at all
    /// (not JSON, or nested deeper than any record is); otherwise each member is taken on its own, and a
    /// member that breaks the record's rules is passed over as those rules say, so reading never throws.
    /// A member name given twice counts once, with its last value, as most JSON readers take it.
    /// </summary>
    public static bool Read(string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return false;
        }
        using (document)
        {
            var record = document.RootElement;
            if (record.ValueKind != JsonValueKind.Object)
                return false;
            JsonElement hack = default, volume = default, social = default, units = default, turrets = default, unlocked = default, generals = default;
            foreach (var member in record.EnumerateObject())
            {
                switch (NameOf(member))
                {
                    case "isHack": hack = member.Value; break;
                    case "volumeControl": volume = member.Value; break;
                    case "noMoreSocialLogin": social = member.Value; break;
                    case "unitsBuilt": units = member.Value; break;
                    case "turretsBuilt": turrets = member.Value; break;
                    case "achievements": unlocked = member.Value; break;
                    case "generals": generals = member.Value; break;
                }
            }
            if (hack.ValueKind != JsonValueKind.Undefined)
                Game.isHack = IsTrueText(hack);
            if (volume.ValueKind == JsonValueKind.Number && volume.TryGetDouble(out var v) && v is 0 or 1 or 2)
                GameState.volumeControl = (int)v;
            if (social.ValueKind != JsonValueKind.Undefined)
                GameState.noMoreSocialLogin = IsTrueText(social);
            ReadBuilt(units, GameState.unitsBuilt!);
            ReadBuilt(turrets, GameState.turretsBuilt!);
            ReadAchievements(unlocked);
            if (generals.ValueKind == JsonValueKind.Object)
            {
                foreach (var general in generals.EnumerateObject())
                {
                    if (NameOf(general) is { } key)
                        GameState.generalsCompleted![key] = 1;
                }
            }
        }
        return true;
    }

    private static void WriteBuilt(Utf8JsonWriter json, string member, Dictionary<int, bool>? built)
    {
        json.WriteStartObject(member);
        if (built != null)
        {
            foreach (var key in built.Keys)
                json.WriteString(key.ToString(CultureInfo.InvariantCulture), "True");
        }
        json.WriteEndObject();
    }

    // Names that are not decimal integers are skipped; the game never writes one.
    private static void ReadBuilt(JsonElement built, Dictionary<int, bool> into)
    {
        if (built.ValueKind != JsonValueKind.Object)
            return;
        foreach (var member in built.EnumerateObject())
        {
            if (int.TryParse(NameOf(member), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                into[id] = true;
        }
    }

    private static void ReadAchievements(JsonElement unlocked)
    {
        if (unlocked.ValueKind != JsonValueKind.Object)
            return;
        foreach (var member in unlocked.EnumerateObject())
        {
            if (int.TryParse(NameOf(member), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && GameState.achievements!.TryGetValue(id, out var achievement))
                achievement.progress = ProgressOf(member.Value);
        }
    }

    // The record lists progress above 0 as a float, so only that can come back from a save: a value too
    // big for a float is held at the largest one (infinity could not be written again), and one at or
    // below 0 reads as locked, as it would after the next save.
    private static float ProgressOf(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out var progress) || !(progress > 0))
            return 0f;
        return (float)Math.Min(progress, float.MaxValue);
    }

    private static bool IsTrueText(JsonElement value) =>
        value.ValueKind == JsonValueKind.String && StringOf(value) == "True";

    // A name or text holding half a surrogate pair cannot become a string; such a member is passed over.
    private static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? StringOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
