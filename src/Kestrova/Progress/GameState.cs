using Kestrova.Ai;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;

namespace Kestrova.Progress;

/// <summary>
/// What the player keeps between runs (units and turrets ever built, achievements, generals beaten, the
/// sound setting, hacked mode), saved as one JSON record under "saveGame"; and the hand-over of the next
/// match's opponent from the front end.
/// </summary>
public static class GameState
{
    public const int V_ON = 0;
    public const int V_NO_MUSIC = 1;
    public const int V_OFF = 2;

    public const int A_FINISH_ON_IMPOSSIBLE = 0;
    public const int A_FINISH_ON_HARD = 1;
    public const int A_FINISH_ON_NORMAL = 2;
    public const int A_ATTACK_10 = 3;
    public const int A_ONLY_RANGED = 4;
    public const int A_ONLY_MEELE = 5;
    public const int A_SELL_TURRET = 6;
    public const int A_ALL_SLOTS = 7;
    public const int A_SUPER_KILL_CAVEMAN = 8;
    public const int A_FIRST_SUPER = 9;
    public const int A_NO_SPELLS = 11;
    public const int A_MODERN_AGE_WIN = 12;
    public const int A_BUILD_EVERY_UNIT = 13;
    public const int A_BUILD_EVERY_TURRET = 14;
    public const int A_G_BROM = 15;
    public const int A_G_OSMUTH = 16;
    public const int A_G_VENDRIK = 17;
    public const int A_G_TOLVANE = 18;
    public const int A_G_MIRETH = 19;
    public const int A_G_ULMARO = 20;
    public const int A_G_FAVRIC = 21;
    public const int A_G_KRAVOSH = 22;
    public const int A_G_GREVLO = 23;
    public const int A_G_ROBOT = 24;

    public const string SaveKey = "saveGame";

    /// <summary>Longest record text written to the log whole; a longer one is logged by its length.</summary>
    public const int LongestRecordLogged = 16 * 1024;

    public static Dictionary<int, bool>? unitsBuilt;
    public static Dictionary<int, bool>? turretsBuilt;
    public static Dictionary<int, Achievement>? achievements;
    public static Dictionary<string, int>? generalsCompleted;
    public static int volumeControl = V_ON;
    public static bool noMoreSocialLogin;
    public static EnemyAi? enemyAi;
    public static Sprite? enemyProfileSprite;

    /// <summary>The sound setting changed (the running match follows it).</summary>
    public static event Action? SoundSettingChanged;

    /// <summary>An achievement was unlocked and should be announced in the match, by its name.</summary>
    public static event Action<string>? AchievementToAnnounce;

    /// <summary>The engine whose preferences store and log the record uses; set when the game is installed.</summary>
    internal static Engine? engine;

    private static Engine Services => engine ?? throw new InvalidOperationException("The game is not installed in an engine.");

    public static void init()
    {
        if (achievements != null)
            return;
        Services.Log.Info("INIT");
        generalsCompleted = [];
        // sign-in and the reports need the service ready first; a match started on its own leaves it be
        if (Services.Scenes.ActiveScene != "Game")
            Services.GameServices.Activate();
        unitsBuilt = [];
        turretsBuilt = [];
        achievements = [];
        foreach (var achievement in AchievementTable.Create())
            achievements[achievement.id] = achievement;
        load();
    }

    public static void load()
    {
        var store = Services.Preferences;
        var has = store.HasKey(SaveKey);
        Services.Log.Info("LOAD:  " + (has ? "True" : "False"));
        if (!has)
            return;
        var text = store.GetString(SaveKey);
        LogRecord(text);
        if (!SaveRecord.Read(text))
            RecoverUnreadableRecord(store);
        Services.Log.Info("DEBUG GENERALS");
    }

    public static void save()
    {
        var compact = SaveRecord.Write(indented: false);
        Services.Preferences.SetString(SaveKey, compact);
        LogRecord(compact.Length > LongestRecordLogged ? compact : SaveRecord.Write(indented: true));
    }

    // The player's progress may be in there still: a copy is kept before the next save replaces it, and
    // the backup is read in its place when it holds a readable record.
    private static void RecoverUnreadableRecord(PreferencesStore store)
    {
        Services.Log.Warning("The saved progress cannot be read; a copy is kept and the backup is tried");
        store.KeepDamagedCopy();
        if (store.TryGetBackupString(SaveKey, out var backup))
        {
            if (SaveRecord.Read(backup))
            {
                Services.Log.Warning("The saved progress was read from the backup");
                return;
            }
            store.KeepDamagedCopy(ofBackup: true);
        }
        Services.Log.Warning("No readable saved progress was found; starting afresh");
    }

    // a real record is under a kilobyte; one far longer is damage, and logging it whole would flood the log
    private static void LogRecord(string text) =>
        Services.Log.Info(text.Length <= LongestRecordLogged ? text : $"(a saved record of {text.Length} characters, too long to show)");

    public static void toggleSound(int value)
    {
        volumeControl = value % 3;
        SoundSettingChanged?.Invoke();
    }

    /// <summary>
    /// Unlocks an achievement once: reported to the game service while the player is signed in, otherwise
    /// announced in the match (and never reported later).
    /// </summary>
    public static void unlockAchievement(int id)
    {
        if (achievements == null || !achievements.TryGetValue(id, out var achievement))
            return;
        if (achievement.progress != 0f)
            return;
        achievement.progress = 1f;
        var gameServices = Services.GameServices;
        if (gameServices.IsSignedIn)
        {
            gameServices.ReportProgress(achievement.playId, 100.0, unlockResult);
        }
        else
        {
            Services.Log.Info("SHOW ACHIEVEMENT: " + achievement.name);
            AchievementToAnnounce?.Invoke(achievement.name);
        }
        save();
    }

    public static void unlockResult(bool result) => Services.Log.Info("Unlock result: " + (result ? "True" : "False"));

    [ResetsProcessState]
    internal static void reset()
    {
        SoundSettingChanged = null;
        AchievementToAnnounce = null;
        engine = null;
        unitsBuilt = null;
        turretsBuilt = null;
        achievements = null;
        generalsCompleted = null;
        volumeControl = V_ON;
        noMoreSocialLogin = false;
        enemyAi = null;
        enemyProfileSprite = null;
    }
}
