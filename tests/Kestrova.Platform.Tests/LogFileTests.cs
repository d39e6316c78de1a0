/*
 * Checks that log lines reach the file on a flush, along with a warning, or when the log is
 * disposed, in order and once each. Written reads the file back at each of these points.
 */
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public sealed class LogFileTests
{
    // read while the log still holds the file open for writing
    private static string[] Written(string file)
    {
        // Sharing must allow writing, because the log's own handle is still open; on Windows the
        // open would otherwise be refused.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void Lines_reach_the_file_at_a_flush_at_once_when_something_is_wrong_and_all_at_the_end()
    {
        using var folder = new TempFolder();
        var file = folder.File("kestrova.log");
        using (var log = new Log(filePath: file))
        {
            log.Info("Scene 'MainMenu' loaded");
            log.Flush();
            Assert.Equal(["Scene 'MainMenu' loaded"], Written(file));

            log.Info("Fonts: regular, bold");
            log.Warning("Art cache cannot be written");
            // a warning takes the lines held before it along
            Assert.Equal(["Scene 'MainMenu' loaded", "Fonts: regular, bold", "WARNING: Art cache cannot be written"], Written(file));

            log.Info("Frames: 60");
            log.Flush();
            // Nothing is waiting at this second flush, and the final list shows that it repeats no
            // line.
            log.Flush();
            log.Info("Settings saved");
        }

        // "Settings saved" had no flush after it, so disposing the log wrote it.
        Assert.Equal(["Scene 'MainMenu' loaded", "Fonts: regular, bold", "WARNING: Art cache cannot be written", "Frames: 60", "Settings saved"], Written(file));
    }
}
