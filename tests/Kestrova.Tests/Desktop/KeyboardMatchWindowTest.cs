using System.Text.Json;
using Kestrova.Platform.Services;
using Xunit.Abstractions;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// Plays a short match in the real window by the keyboard alone, with keys sent through xdotool: trains a
/// unit, builds a turret, fires the special, pauses and quits to the menu, where Escape closes the game. The
/// unit and the turret are seen in the record saved on quitting, the special in its button going dark as it
/// cools down, the pause and the quit in the menu loading. Without a display (or Xvfb), xdotool or ImageMagick the test says why and passes.
/// </summary>
[Collection("Desktop window")]
public sealed class KeyboardMatchWindowTest(ITestOutputHelper output)
{
    // the special button on the 1280×720 window, in window pixels from the top-left
    private const int SpecialX = 1094, SpecialY = 8, SpecialSide = 90;

    [Fact]
    public void A_player_trains_builds_fires_the_special_pauses_and_quits_by_keyboard_alone()
    {
        if (WindowDriver.MissingTool(screenshots: true) is { } missing)
        {
            output.WriteLine("Skipped: " + missing);
            return;
        }
        using var display = VirtualDisplay.Open(out var reason);
        if (display == null)
        {
            output.WriteLine("Skipped: " + reason);
            return;
        }
        var folder = Directory.CreateTempSubdirectory("kestrova-keys-");
        try
        {
            using var game = new GameProcess(display.Name, "--windowed", "--size", "1280x720", "--data-dir", folder.FullName, "--seed", "1", "--difficulty", "normal");
            try
            {
                Expect(game, "Scene 'Game' loaded");
                var driver = new WindowDriver(display.Name);
                var window = driver.FindWindow(game);
                // the art is drawn from the first frames on; give the match a moment to run
                Thread.Sleep(2500);

                foreach (var key in new[] { "1", "1", "5", "2", "1", "1" })
                    driver.Key(window, key);

                using var before = driver.Grab(window);
                driver.Key(window, "space");
                using var after = driver.Grab(window);
                var lit = WindowDriver.Brightness(before, SpecialX, SpecialY, SpecialSide, SpecialSide);
                var cooling = WindowDriver.Brightness(after, SpecialX, SpecialY, SpecialSide, SpecialSide);
                Assert.True(cooling < lit - 0.05f, $"The special button did not darken as it cooled down: {lit:0.000} before, {cooling:0.000} after.");

                foreach (var key in new[] { "Escape", "Down", "Down", "Return" })
                    driver.Key(window, key);
                // leaving the match shows an advert over the curtain, closed by its own key
                Expect(game, "Advert shown");
                driver.CloseAdvert(window, game);
                Expect(game, "Scene 'MainMenu' loaded");

                var record = SavedRecord(folder.FullName);
                Assert.True(record.GetProperty("unitsBuilt").TryGetProperty("0", out _), "No clubman in the saved record:\n" + record);
                Assert.True(record.GetProperty("turretsBuilt").TryGetProperty("0", out _), "No turret in the saved record:\n" + record);

                // once the curtain has opened, Escape on the main screen closes the game as the window's close button does
                Thread.Sleep(2500);
                driver.Key(window, "Escape");
                Assert.True(game.WaitForExit(WindowDriver.StepLimit, out var exitCode), "Escape on the main screen did not close the game:\n" + game.Log);
                Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{game.Log}");
                Assert.True(File.Exists(Path.Combine(folder.FullName, Platform.Desktop.WindowSettings.FileName)), "The window's settings were not saved on quitting.");
            }
            finally
            {
                output.WriteLine(game.Log);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Expect(GameProcess game, string line) =>
        Assert.True(game.WaitForLine(line, 1, WindowDriver.StepLimit), $"The game did not log \"{line}\":\n{game.Log}");

    // the preferences file keeps the record as one compact JSON text under its key
    private static JsonElement SavedRecord(string folder)
    {
        using var preferences = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, PreferencesStore.FileName)));
        var text = preferences.RootElement.GetProperty("saveGame").GetString()!;
        return JsonDocument.Parse(text).RootElement.Clone();
    }
}
