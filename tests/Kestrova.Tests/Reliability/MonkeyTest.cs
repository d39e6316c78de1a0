using System.Globalization;
using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Input;
using Kestrova.Platform.Services;
using Kestrova.Tests.Harness;
using Xunit.Abstractions;

namespace Kestrova.Tests.Reliability;

/// <summary>
/// A hundred thousand frames of random play from the main menu: clicks and taps (in a match mostly on the
/// command bar, where its buttons are), keys, held arrows, mouse moves, window sizes from tiny to huge, frame
/// times from a blink to a stall, and now and then a fresh start on the menu or straight into a match, some
/// in hacked mode. Nothing may be logged as a fault, and a running match's books must balance at every check.
/// </summary>
public sealed class MonkeyTest(ITestOutputHelper output)
{
    private const int Frames = 100_000;

    private static readonly Key[] PressedKeys = [Key.Escape, Key.Enter, Key.Space, Key.Up, Key.Down, Key.F11];

    [Fact]
    public void Random_play_across_matches_logs_no_fault_and_keeps_the_match_consistent()
    {
        var random = new Random(20261223);
        var match = new MatchHarness(seed: 13);
        match.StartMenu();
        var host = match.Host;
        var screen = match.Engine.Screen;
        var matches = 0;
        var menuFrames = 0;
        var overFor = 0;
        var paused = 0;
        var peakUnits = 0;
        for (var frame = 1; frame <= Frames; frame++)
        {
            if (random.NextDouble() < 0.001)
                (screen.Width, screen.Height) = random.Next(4) == 0 ? (random.Next(200, 5000), random.Next(200, 5000)) : (1280, 720);
            Poke(host, screen.Width, screen.Height, random);
            host.Frame(FrameSeconds(random));
            if (frame % 5 == 0)
                CheckBooks(frame);

            paused += Game.instance is { isPaused: true } ? 1 : 0;
            menuFrames += InMatch() ? 0 : 1;
            peakUnits = Math.Max(peakUnits, Game.units.Count);
            overFor = Game.instance is { isGameOver: true } ? overFor + 1 : 0;
            if (overFor > 500 || frame % 25_000 == 0)
            {
                Game.isHack = random.Next(3) == 0;
                if (random.Next(2) == 0)
                {
                    match.StartMenu();
                }
                else
                {
                    match.Start();
                    matches++;
                }
                overFor = 0;
            }
        }

        var faults = match.Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text).ToList();
        output.WriteLine($"{menuFrames} frames off the match, {matches} matches started here, {paused} frames paused, at most {peakUnits} combatants, {faults.Count} warnings or errors");
        Assert.Empty(faults);
        Assert.True(peakUnits > 2, "The monkey never got a unit onto the field");
    }

    private static void Poke(Platform.Hosting.HeadlessHost host, int width, int height, Random random)
    {
        var roll = random.NextDouble();
        var bar = height * (110f / 720f);
        var point = random.Next(3) == 0 || !InMatch()
            ? new Vector2(random.NextSingle() * width, random.NextSingle() * height)
            : new Vector2(random.NextSingle() * width, height - (random.NextSingle() * bar));
        if (roll < 0.10)
            host.Click(point);
        else if (roll < 0.13)
            host.Tap(point);
        else if (roll < 0.15)
            host.PressKey(PressedKeys[random.Next(PressedKeys.Length)]);
        else if (roll < 0.17)
            host.HoldKey(random.Next(2) == 0 ? Key.Left : Key.Right, held: random.Next(2) == 0);
        else if (roll < 0.25)
            host.MoveMouse(new Vector2(random.NextSingle() * width, random.NextSingle() * height));
    }

    private static bool InMatch() => Game.instance is { IsGone: false };

    private static float FrameSeconds(Random random) => random.Next(100) switch
    {
        0 => 1.5f,
        < 10 => random.NextSingle() * 0.1f,
        _ => 1f / 60f,
    };

    private static void CheckBooks(int frame)
    {
        if (!InMatch())
            return;
        var game = Game.instance!;
        Assert.True(game.coins >= 0, $"Frame {frame}: coins are {game.coins}");
        Assert.True(game.unitProductionQueue.Count <= 5, $"Frame {frame}: {game.unitProductionQueue.Count} units queued");
        foreach (var unit in Game.units)
            Assert.True(float.IsFinite(unit.health), $"Frame {frame}: {unit.Object.Name} has health {unit.health.ToString(CultureInfo.InvariantCulture)}");
    }
}
