using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    public static void Read(string text)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return;
        }
        if (root is not JsonObject record)
            return;
        if (record.TryGetPropertyValue("isHack", out var hack))
            Game.isHack = IsTrueText(hack);
        if (record.TryGetPropertyValue("volumeControl", out var volume) && AsNumber(volume) is { } v && v is 0 or 1 or 2)
            GameState.volumeControl = (int)v;
        if (record.TryGetPropertyValue("noMoreSocialLogin", out var social))
            GameState.noMoreSocialLogin = IsTrueText(social);
        ReadBuilt(record, "unitsBuilt", GameState.unitsBuilt!);
        ReadBuilt(record, "turretsBuilt", GameState.turretsBuilt!);
        if (record["achievements"] is JsonObject unlocked)
        {
            foreach (var (name, value) in unlocked)
            {
                if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                    && GameState.achievements!.TryGetValue(id, out var achievement))
                    achievement.progress = (float)(AsNumber(value) ?? 0);
            }
        }
        if (record["generals"] is JsonObject generals)
        {
            foreach (var (name, _) in generals)
                GameState.generalsCompleted![name] = 1;
        }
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
    private static void ReadBuilt(JsonObject record, string member, Dictionary<int, bool> into)
    {
        if (record[member] is not JsonObject built)
            return;
        foreach (var (name, _) in built)
        {
            if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                into[id] = true;
        }
    }

    private static bool IsTrueText(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<string>(out var text) && text == "True";

    private static double? AsNumber(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number ? value.GetValue<double>() : null;
}
