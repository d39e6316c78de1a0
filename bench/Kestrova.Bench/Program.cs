using System.Diagnostics;
using Kestrova;
using Kestrova.Combat;
using Kestrova.Content.Sound;
using Kestrova.Match;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;

// Figures for the engine and content: how long every sound takes to synthesise, and how many fixed steps
// a second a crowded battle runs headless (with what it allocates per step). Run in Release. With an
// argument, one of the long reliability runs instead (see ReliabilityRuns).
if (args.Length > 0)
    return ReliabilityRuns.Run(args[0], args.Length > 1 && int.TryParse(args[1], out var count) ? count : 0);

var watch = Stopwatch.StartNew();
foreach (var path in SoundRecipes.ClipPaths)
    SoundRecipes.Render(path);
Console.WriteLine($"sound: {SoundRecipes.ClipPaths.Count} clips rendered in {watch.Elapsed.TotalMilliseconds:F0} ms");

var marchHost = new HeadlessHost(new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art")), seed: 3);
KestrovaGame.Install(marchHost.Engine);
Kestrova.Progress.GameState.enemyAi = new QuietOpponent();
marchHost.Engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
marchHost.Step();
for (var type = 0; type < 16; type++)
    Game.instance!.spawnUnit(type, Unit.T_GOOD);
marchHost.Step(20);
var marchAllocated = GC.GetAllocatedBytesForCurrentThread();
marchHost.Step(200);
marchAllocated = GC.GetAllocatedBytesForCurrentThread() - marchAllocated;
Console.WriteLine($"march: 16 units walking, {marchAllocated / 200} bytes allocated per step");
Kestrova.Progress.GameState.enemyAi = new Kestrova.Ai.EnemyAi();

var host = new HeadlessHost(new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art")), seed: 3);
KestrovaGame.Install(host.Engine);
host.Engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
host.Step();
var game = Game.instance!;
for (var wave = 0; wave < 3; wave++)
{
    for (var type = 0; type < 16; type++)
    {
        game.spawnUnit(type, Unit.T_GOOD);
        game.spawnUnit(type, Unit.T_BAD);
    }
    host.Step(40);
}
host.Step(50);
const int Steps = 3000;
var allocated = GC.GetAllocatedBytesForCurrentThread();
watch.Restart();
host.Step(Steps);
var seconds = watch.Elapsed.TotalSeconds;
allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
Console.WriteLine($"battle: {Steps} steps in {seconds:F2} s = {Steps / seconds:F0} steps/s, {Game.units.Count} combatants left, {allocated / Steps} bytes allocated per step");
return 0;

/// <summary>An opponent that fields nothing, so the march measures walking alone.</summary>
internal sealed class QuietOpponent : Kestrova.Ai.EnemyAi
{
    public override void update()
    {
    }
}
