/*
 * Checks the preferences store against real files in a temporary folder: plain round trips, a
 * damaged main file, a leftover temp file and a folder standing where the file should be. A
 * typical test writes through one store, changes the disk behind its back, then opens a second
 * store on the same folder, so the values it reads come from disk and not from the first store's
 * memory. Every store in a test shares one log, so a check for warnings or errors covers them all.
 * xUnit builds a new instance of the class for each test case, so no folder or log carries over.
 */
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    private string MainFile => folder.File(PreferencesStore.FileName);

    /// <summary>
    /// Each call builds a new store on the same folder and log, so a second call acts as a restart
    /// of the program.
    /// </summary>
    private PreferencesStore Open() => new(folder.Path, log);

    private string[] DamagedCopies() => Directory.GetFiles(folder.Path, PreferencesStore.FileName + ".damaged-*");

    [Fact]
    public void ValuesSurviveReopeningTheStore()
    {
        var store = Open();
        store.SetString("saveGame", "{\"unitsBuilt\":[0,1],\"isHack\":false}");
        store.SetString("other", "ünïcode \"quoted\"");
        store.SetString("gone", "x");
        store.DeleteKey("gone");

        var reopened = Open();

        Assert.True(reopened.HasKey("saveGame"));
        Assert.Equal("{\"unitsBuilt\":[0,1],\"isHack\":false}", reopened.GetString("saveGame"));
        Assert.Equal("ünïcode \"quoted\"", reopened.GetString("other"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal("fallback", reopened.GetString("gone", "fallback"));
        Assert.False(log.HasWarnings());
    }

    /// <summary>
    /// The last two cases are valid JSON, one with a number as the value and one that is just null,
    /// so a file that parses without error can still count as damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"saveGame\":\"half")]
    [InlineData("not json at all")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("{\"saveGame\":5}")]
    [InlineData("null")]
    public void ADamagedFileFallsBackToTheBackupAndIsKeptAside(string damage)
    {
        var store = Open();
        store.SetString("saveGame", "first");
        // This second save turns the file holding "first" into the backup. That is why the
        // fallback below gives "first" and not "second".
        store.SetString("saveGame", "second");
        File.WriteAllText(MainFile, damage);

        var reopened = Open();

        Assert.Equal("first", reopened.GetString("saveGame"));
        Assert.True(log.HasWarnings());
        var aside = Assert.Single(DamagedCopies());
        Assert.Equal(damage, File.ReadAllText(aside));

        // Saving after a recovery must leave a main file that reads normally. If it were still
        // damaged, the next open would set aside a second copy and the last check would fail.
        reopened.SetString("saveGame", "third");
        Assert.Equal("third", Open().GetString("saveGame"));
        Assert.Single(DamagedCopies());
    }

    [Fact]
    public void ADamagedFileWithNoBackupStartsEmptyAndIsStillKept()
    {
        // One save only, so there is no earlier file that could have become a backup.
        Open().SetString("saveGame", "only");
        File.WriteAllText(MainFile, "{{{{");

        var reopened = Open();

        Assert.False(reopened.HasKey("saveGame"));
        Assert.Equal("{{{{", File.ReadAllText(Assert.Single(DamagedCopies())));
    }

    [Fact]
    public void AHalfWrittenTempFileNeverCostsTheLastGoodContent()
    {
        Open().SetString("saveGame", "good");
        // The temp file is newer but cut short, so the store must ignore it on opening. The next
        // save must still work with it lying there and leave none behind.
        File.WriteAllText(MainFile + ".tmp", "{\"saveGame\":\"newer but cut");

        var reopened = Open();
        Assert.Equal("good", reopened.GetString("saveGame"));

        reopened.SetString("volume", "1");
        var again = Open();
        Assert.Equal("good", again.GetString("saveGame"));
        Assert.Equal("1", again.GetString("volume"));
        Assert.False(File.Exists(MainFile + ".tmp"));
    }

    [Fact]
    public void WithNoFolderTheStoreLivesInMemoryOnly()
    {
        var store = PreferencesStore.InMemory(log);
        store.SetString("saveGame", "kept here");

        Assert.Equal("kept here", store.GetString("saveGame"));
        // A second in-memory store does not see the value, so the values belong to the instance
        // and are not static.
        Assert.False(PreferencesStore.InMemory(log).HasKey("saveGame"));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void TheFileHoldsTheValuesWithoutNeedlessEscapes()
    {
        Open().SetString("saveGame", "{\"generals\":{\"Brøm\":1}}");

        Assert.Equal("{\"saveGame\":\"{\\\"generals\\\":{\\\"Brøm\\\":1}}\"}", File.ReadAllText(MainFile));
    }

    [Fact]
    public void EachSaveLeavesThePreviousFileAsTheBackup()
    {
        var store = Open();
        store.SetString("saveGame", "first");
        store.SetString("saveGame", "second");

        Assert.Contains("first", File.ReadAllText(MainFile + ".bak"), StringComparison.Ordinal);
        Assert.Contains("second", File.ReadAllText(MainFile), StringComparison.Ordinal);
        // The exact list also proves that no temp file stays behind after a save.
        Assert.Equal([MainFile, MainFile + ".bak"], Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsReportedOnceAndLeftAloneWhileTheBackupIsRead()
    {
        var store = Open();
        store.SetString("saveGame", "kept");
        // Saving the same value again puts "kept" in the backup too, which the rest of the test
        // reads once the main file is gone.
        store.SetString("saveGame", "kept");
        File.Delete(MainFile);
        Directory.CreateDirectory(MainFile);
        var backup = File.ReadAllText(MainFile + ".bak");

        var reopened = Open();
        reopened.SetString("saveGame", "newer");
        reopened.SetString("saveGame", "newest");

        Assert.Equal("newest", reopened.GetString("saveGame"));
        Assert.Contains(MainFile, reopened.Problem, StringComparison.Ordinal);
        // Opening the store and two failed saves together log a single error. The newest value is
        // still served from memory, while the backup on disk keeps "kept".
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.DoesNotContain(log.Lines, l => l.Text.Contains("restored", StringComparison.Ordinal));
        Assert.True(Directory.Exists(MainFile));
        Assert.Equal(backup, File.ReadAllText(MainFile + ".bak"));
        Assert.Equal("kept", Open().GetString("saveGame"));
    }

    [Fact]
    public void SavingWorkingAgainClearsTheProblem()
    {
        Directory.CreateDirectory(MainFile);
        var store = Open();
        store.SetString("saveGame", "lost");
        Assert.NotNull(store.Problem);

        // This delete is not recursive, so it would throw if the failed save had left anything
        // inside the folder.
        Directory.Delete(MainFile);
        store.SetString("saveGame", "saved");

        Assert.Null(store.Problem);
        Assert.Equal("saved", Open().GetString("saveGame"));
    }
}
