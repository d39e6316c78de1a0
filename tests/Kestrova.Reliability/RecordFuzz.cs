using System.Globalization;
using System.Text;
using CsCheck;
using Kestrova.Match;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Progress;

namespace Kestrova.Reliability;

/// <summary>
/// The saved record's reader against generated records: a load never throws, a save after any load
/// succeeds, and loading what was saved gives the same progress (and saving that, the same text).
/// Uses process-wide game state: run it on one thread, apart from other game code.
/// </summary>
public static class RecordFuzz
{
    private static readonly string[] Members = ["unitsBuilt", "turretsBuilt", "achievements", "generals", "isHack", "volumeControl", "noMoreSocialLogin"];

    private static readonly Gen<string> MemberValue = Gen.Frequency(
        (3, JsonTexts.Object(JsonTexts.MemberName, JsonTexts.Value(1))),
        (2, JsonTexts.Value(0)),
        (1, JsonTexts.Value(2)));

    private static readonly Gen<string> KnownOrOtherName = Gen.Frequency(
        (6, Gen.OneOf(Members).Select(JsonTexts.Quote)),
        (1, JsonTexts.MemberName));

    /// <summary>Records of every shape: mostly objects with the record's own members, repeated or not.</summary>
    public static readonly Gen<string> Records = Gen.Frequency(
        (8, JsonTexts.Object(KnownOrOtherName, MemberValue)),
        (3, JsonTexts.Mangled(JsonTexts.Object(KnownOrOtherName, MemberValue))),
        (1, JsonTexts.Value(3)),
        (1, JsonTexts.DeeplyNested),
        (1, JsonTexts.WellFormedText));

    /// <summary>Runs the properties over a number of generated records; throws, with the smallest failing record found, on a failure.</summary>
    public static void Check(long iterations, string? seed = null)
    {
        var host = new HeadlessHost(SpriteLibrary.Empty);
        KestrovaGame.Install(host.Engine);
        var store = host.Engine.Preferences;
        Records.Sample(record =>
        {
            Reset(host.Engine);
            store.SetString(GameState.SaveKey, record);
            GameState.init();
            var loaded = Describe();
            GameState.save();
            var saved = store.GetString(GameState.SaveKey);

            Reset(host.Engine);
            GameState.init();
            var reloaded = Describe();
            GameState.save();
            if (loaded != reloaded)
                throw new InvalidOperationException($"Loading the saved record gave other progress.\nFirst: {loaded}\nAgain: {reloaded}\nSaved: {saved}");
            if (store.GetString(GameState.SaveKey) != saved)
                throw new InvalidOperationException($"Saving again wrote other text: {saved} then {store.GetString(GameState.SaveKey)}");
        }, seed: seed, iter: iterations, threads: 1);
        Reset(host.Engine);
    }

    // a fresh run's state, in the same engine
    private static void Reset(Platform.Scene.Engine engine)
    {
        Game.resetProcessState();
        GameState.reset();
        GameState.engine = engine;
    }

    // everything the record keeps, in its order
    private static string Describe()
    {
        var text = new StringBuilder();
        text.Append("units ").AppendJoin(',', GameState.unitsBuilt!.Keys);
        text.Append("; turrets ").AppendJoin(',', GameState.turretsBuilt!.Keys);
        text.Append("; achievements");
        foreach (var achievement in GameState.achievements!.Values)
            text.Append(' ').Append(achievement.id).Append('=').Append(achievement.progress.ToString("R", CultureInfo.InvariantCulture));
        text.Append("; generals");
        foreach (var key in GameState.generalsCompleted!.Keys)
            text.Append(' ').Append(JsonTexts.Quote(key));
        text.Append(CultureInfo.InvariantCulture, $"; hack {Game.isHack}, volume {GameState.volumeControl}, social {GameState.noMoreSocialLogin}");
        return text.ToString();
    }
}
