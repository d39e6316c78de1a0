/*
 * Turns the server's JSON text into three strings, or into a sentence saying why it cannot. The
 * checks run from the outermost value inwards and the first to fail picks the sentence, so a
 * caller tests the returned string for null before using the out value.
 */
using System.Text.Json;

namespace Kestrova.Services;

/// <summary>The banner for this platform out of the server's reply: the "android" object's three strings.</summary>
internal readonly record struct BannerReply(string Text, string Link, string Img)
{
    /// <summary>Reads the reply; returns why it holds no banner, or null when <paramref name="reply"/> is set.</summary>
    public static string? Read(string json, out BannerReply reply)
    {
        // Each failing return below leaves this default in place, and its three strings are null.
        reply = default;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return "the reply is not JSON";
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return "the reply is not a JSON object";
            if (!root.TryGetProperty("android", out var android))
                return "the reply has no \"android\" member";
            if (android.ValueKind != JsonValueKind.Object)
                return "\"android\" is not an object";
            string?[] values = [null, null, null];
            string[] names = ["text", "link", "img"];
            for (var i = 0; i < names.Length; i++)
            {
                if (!android.TryGetProperty(names[i], out var member))
                    return $"\"android\" has no \"{names[i]}\"";
                // A JSON null has a value kind of its own and is refused here, so the
                // null-forgiving marks below hold; an empty string passes.
                if (member.ValueKind != JsonValueKind.String)
                    return $"\"android\".\"{names[i]}\" is not a string";
                values[i] = member.GetString();
            }
            reply = new BannerReply(values[0]!, values[1]!, values[2]!);
            return null;
        }
    }
}
