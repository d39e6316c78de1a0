using Xunit.Abstractions;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// Plays the front end in the real window, by mouse clicks sent with xdotool at the controls' places on the
/// 1280×720 window: the main menu to a match at normal difficulty, back to the menu through the pause
/// menu's Quit (closing the advert shown on the way with Escape), then the generals screen and a match against the first general. Each step is checked by the
/// scene the game's log says it loaded. Without a display (or Xvfb) or without xdotool the test says why and passes.
/// </summary>
[Collection("Desktop window")]
public sealed class MenuFlowWindowTest(ITestOutputHelper output)
{
    private const string MenuLoaded = "Scene 'MainMenu' loaded";
    private const string MatchLoaded = "Scene 'Game' loaded";
    private static readonly TimeSpan StepLimit = TimeSpan.FromSeconds(30);

    // window pixels from the top-left of the 1280×720 window
    private static readonly (int X, int Y) Play = (640, 314);
    private static readonly (int X, int Y) ClassicBattle = (404, 360);
    private static readonly (int X, int Y) GeneralsBattle = (876, 360);
    private static readonly (int X, int Y) Normal = (640, 224);
    private static readonly (int X, int Y) Pause = (1235, 45);
    private static readonly (int X, int Y) Quit = (640, 460);
    private static readonly (int X, int Y) FightGeneral = (896, 511);

    [Fact]
    public void A_player_goes_from_the_menu_to_a_match_back_to_the_menu_and_into_a_generals_match_by_clicks()
    {
        if (WindowDriver.MissingTool() is { } missing)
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

        var folder = Directory.CreateTempSubdirectory("kestrova-flow-");
        try
        {
            using var game = new GameProcess(display.Name, "--windowed", "--size", "1280x720", "--data-dir", folder.FullName, "--seed", "1");
            try
            {
                Expect(game, MenuLoaded, 1);
                var driver = new WindowDriver(display.Name);
                var window = driver.FindWindow(game);
                // the sign-in at the menu's start completes on a later frame: by then the menu is running
                Expect(game, "Authenticated at start: True", 1);
                Settle();

                driver.Click(window, Play);
                driver.Click(window, ClassicBattle);
                driver.Click(window, Normal);
                Expect(game, MatchLoaded, 1);
                WaitForCurtain();

                driver.Click(window, Pause);
                driver.Click(window, Quit);
                // leaving the match shows an advert over the curtain, closed as a player would
                Expect(game, "Advert shown", 1);
                driver.CloseAdvert(window, game);
                Expect(game, MenuLoaded, 2);
                WaitForCurtain();

                driver.Click(window, Play);
                driver.Click(window, GeneralsBattle);
                driver.Click(window, FightGeneral);
                Expect(game, "Loading Caveman Ai", 1);
                Expect(game, MatchLoaded, 2);

                game.Stop();
                Assert.True(game.WaitForExit(StepLimit, out var exitCode), "The game did not close when asked:\n" + game.Log);
                Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{game.Log}");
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

    private static void Expect(GameProcess game, string line, int times) =>
        Assert.True(game.WaitForLine(line, times, StepLimit), $"The game did not log \"{line}\" {times} time(s):\n{game.Log}");

    private static void Settle() => Thread.Sleep(500);

    // the curtain closes, holds for two seconds and opens again before the new scene's controls are reachable
    private static void WaitForCurtain() => Thread.Sleep(2500);
}
