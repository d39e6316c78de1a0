using CsCheck;
using Kestrova.Platform.Services;

namespace Kestrova.Reliability;

/// <summary>
/// The preferences store against generated files (the file, its backup and a left-over temp file, each
/// missing, well-formed or damaged): opening never throws, a save after it succeeds, and reopening gives
/// back every value the store held.
/// </summary>
public static class StoreFuzz
{
    private const string Key = "saveGame";

    private static readonly System.Text.UTF8Encoding Lenient = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private static readonly Gen<string> Keys = Gen.Frequency((3, Gen.Const(Key)), (2, Gen.OneOf("other", "")), (1, JsonTexts.WellFormedText));

    private static readonly Gen<string> WellFormedFile =
        Gen.Select(Keys, JsonTexts.WellFormedText).Array[0, 4].Select(members =>
            "{" + string.Join(",", members.Select(m => JsonTexts.Quote(m.Item1) + ":" + JsonTexts.Quote(m.Item2))) + "}");

    private static readonly Gen<string?> FileText = Gen.Frequency(
        (2, Gen.Const((string?)null)),
        (4, WellFormedFile.Select(text => (string?)text)),
        (2, JsonTexts.Mangled(WellFormedFile).Select(text => (string?)text)),
        (1, Gen.OneOf("null", "[]", "{\"saveGame\":5}", "{\"saveGame\":\"\\ud800\"}", "").Select(text => (string?)text)),
        (1, JsonTexts.Value(2).Select(text => (string?)text)));

    private static readonly Gen<(string? Main, string? Backup, string? Temp, string Saved)> Cases =
        Gen.Select(FileText, FileText, FileText, JsonTexts.WellFormedText);

    public static void Check(long iterations, string? seed = null)
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-store-fuzz-");
        try
        {
            Cases.Sample(files => CheckOne(folder.FullName, files), seed: seed, iter: iterations, threads: 1);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void CheckOne(string folder, (string? Main, string? Backup, string? Temp, string Saved) files)
    {
        foreach (var old in Directory.GetFiles(folder))
            File.Delete(old);
        var main = Path.Combine(folder, PreferencesStore.FileName);
        Write(main, files.Main);
        Write(main + ".bak", files.Backup);
        Write(main + ".tmp", files.Temp);

        var keys = KeysIn(main).Concat(KeysIn(main + ".bak")).Append(Key).Distinct().ToList();
        var store = new PreferencesStore(folder, new Log());
        store.SetString(Key, files.Saved);

        var log = new Log();
        var reopened = new PreferencesStore(folder, log);
        if (log.HasWarnings())
            throw new InvalidOperationException($"The file just saved needed recovery: {string.Join(" / ", log.Lines.Select(l => l.Text))}");
        foreach (var key in keys)
        {
            if (store.HasKey(key) != reopened.HasKey(key) || store.GetString(key) != reopened.GetString(key))
                throw new InvalidOperationException($"\"{key}\" came back as \"{reopened.GetString(key)}\", not \"{store.GetString(key)}\"");
        }
    }

    // half surrogate pairs go to the file as the replacement character's bytes, as a text editor would save them
    private static void Write(string path, string? text)
    {
        if (text != null)
            File.WriteAllBytes(path, Lenient.GetBytes(text));
    }

    // the keys a file might hold, read as the store reads it: enough to compare what both stores hold under them
    private static List<string> KeysIn(string path)
    {
        try
        {
            var read = File.Exists(path) ? System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) : null;
            return read == null ? [] : [.. read.Keys];
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }
    }
}
