using System.Diagnostics;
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
    private const string XdotoolPath = "/usr/bin/xdotool";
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
        if (!File.Exists(XdotoolPath))
        {
            output.WriteLine($"Skipped: {XdotoolPath} is not installed, so no clicks can be sent to the window.");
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
                var window = FindWindow(display.Name, game);
                // the sign-in at the menu's start completes on a later frame: by then the menu is running
                Expect(game, "Authenticated at start: True", 1);
                Settle();

                Click(display.Name, window, Play);
                Click(display.Name, window, ClassicBattle);
                Click(display.Name, window, Normal);
                Expect(game, MatchLoaded, 1);
                WaitForCurtain();

                Click(display.Name, window, Pause);
                Click(display.Name, window, Quit);
                // leaving the match shows an advert over the curtain, closed as a player would
                Expect(game, "Advert shown", 1);
                CloseAdvert(display.Name, game);
                Expect(game, MenuLoaded, 2);
                WaitForCurtain();

                Click(display.Name, window, Play);
                Click(display.Name, window, GeneralsBattle);
                Click(display.Name, window, FightGeneral);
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

    private static string FindWindow(string display, GameProcess game)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < StepLimit)
        {
            var found = Xdotool(display, "search", "--name", "^Kestrova$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0)
                return found[0];
            Thread.Sleep(200);
        }
        Assert.Fail("The game's window did not appear:\n" + game.Log);
        return "";
    }

    // a press held for a few frames, since the game reads presses once a frame
    private static void Click(string display, string window, (int X, int Y) at)
    {
        Xdotool(display, "mousemove", "--window", window, at.X.ToString(), at.Y.ToString());
        Thread.Sleep(150);
        Xdotool(display, "mousedown", "1");
        Thread.Sleep(120);
        Xdotool(display, "mouseup", "1");
        Thread.Sleep(900);
    }

    // a key press can fall between two frames of a machine under load, so it is sent again until the advert goes
    private static void CloseAdvert(string display, GameProcess game)
    {
        for (var attempt = 0; attempt < 5; attempt++)
        {
            Key(display, "Escape");
            if (game.WaitForLine("Advert closed", 1, TimeSpan.FromSeconds(4)))
                return;
        }
        Assert.Fail("The advert did not close on Escape:\n" + game.Log);
    }

    private static void Key(string display, string key)
    {
        // held long enough to span a slow frame, so the game's once-a-frame read sees it down
        Xdotool(display, "keydown", key);
        Thread.Sleep(400);
        Xdotool(display, "keyup", key);
        Thread.Sleep(300);
    }

    private static string Xdotool(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo(XdotoolPath) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        var text = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return text;
    }
}
