/*
 * Checks when a scene change takes effect and what it ends. Tests register builders under scene
 * names on a headless host, load one directly with LoadNow, request another with Load or
 * LoadAsync, then step frames and read the active scene and the state of the old objects.
 * HostInSceneA supplies the usual start: scene A active, holding one live probe.
 */
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class SceneLoadTests
{
    private static (Hosting.HeadlessHost Host, Probe Old) HostInSceneA()
    {
        var host = Hosts.Empty();
        Probe? old = null;
        // The builder runs inside LoadNow, which is why old is set by the time the tuple is
        // returned.
        host.Engine.Scenes.Register("A", _ => old = host.Add(new Probe("old", [])));
        host.Engine.Scenes.Register("B", engine => engine.CreateObject("new"));
        host.Engine.Scenes.LoadNow("A");
        return (host, old!);
    }

    [Fact]
    public void LoadSwitchesAtTheEndOfTheFrame()
    {
        var (host, old) = HostInSceneA();
        var lateReadings = new List<string>();
        // The asker requests B in its frame callback and reads the scene in the late callback of
        // the same frame, so a switch made at the call would record B instead of A.
        old.Object.AddBehaviour(new Probe("asker", [])
        {
            WhenFrame = _ => host.Engine.Scenes.Load("B"),
            WhenLateFrame = _ => lateReadings.Add(host.Engine.Scenes.ActiveScene),
        });

        host.Step();

        Assert.Equal(["A"], lateReadings);
        Assert.Equal("B", host.Engine.Scenes.ActiveScene);
        Assert.False(old.IsLive());
        Assert.Equal(["new"], host.Engine.Roots.Select(r => r.Name));
    }

    [Fact]
    public void AHeldAsynchronousLoadWaitsAtNineTenthsUntilAllowedThenSwitchesThatFrame()
    {
        var (host, old) = HostInSceneA();
        var scenes = host.Engine.Scenes;

        var load = scenes.LoadAsync("B");
        load.AllowSceneActivation = false;
        // Ten frames are ample for the load to finish, so only the withheld permission can be
        // holding it at 0.9.
        host.Step(10);

        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.True(scenes.IsLoading);
        Assert.Equal("A", scenes.ActiveScene);
        Assert.True(old.IsLive());

        load.AllowSceneActivation = true;
        host.Step();

        Assert.Equal("B", scenes.ActiveScene);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.False(scenes.IsLoading);
        Assert.False(old.IsLive());
    }

    [Fact]
    public void ASceneSwitchedToAtTheEndOfAFrameHasStartedBeforeThatFrameIsDrawn()
    {
        var host = Hosts.Empty();
        Probe? screen = null;
        host.Engine.Scenes.Register("A", _ => { });
        // a screen that is built showing and hides itself when it starts, as a menu's pages do
        host.Engine.Scenes.Register("B", _ => screen = host.Add(new Probe("screen", []) { WhenStarted = p => p.Object.SetActive(false) }));
        // A is entered and stepped first, so that B arrives through an end-of-frame switch and not
        // as the first scene.
        host.Engine.Scenes.LoadNow("A");
        host.Step();

        host.Engine.Scenes.Load("B");
        host.Step();

        Assert.Equal("B", host.Engine.Scenes.ActiveScene);
        Assert.True(screen!.IsStarted);
        Assert.False(screen.Object.ActiveSelf);
    }

    [Fact]
    public void AnUnknownSceneIsRefusedAtTheCall()
    {
        var scenes = Hosts.Empty().Engine.Scenes;

        Assert.Throws<ArgumentException>(() => scenes.Load("Nowhere"));
        Assert.Throws<ArgumentException>(() => scenes.LoadAsync("Nowhere"));
        Assert.Throws<ArgumentException>(() => scenes.LoadNow("Nowhere"));
        // A refused name must leave no pending load behind.
        Assert.False(scenes.IsLoading);
    }

    [Fact]
    public void CallsAndRoutinesOfTheOldSceneEndWithTheSwitch()
    {
        var (host, old) = HostInSceneA();
        var calls = 0;
        var resumes = 0;
        // The delay of 0.1 s is five steps of 0.02 s, well within the ten stepped below, so a
        // surviving call would be counted.
        old.Invoke(() => calls++, 0.1f);
        old.StartRoutine(Count());

        host.Engine.Scenes.Load("B");
        host.Step(10);

        Assert.Equal(0, calls);
        // The one count comes from the frame that ends with the switch; the nine frames after it
        // add none.
        Assert.Equal(1, resumes);

        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                resumes++;
                yield return null;
            }
        }
    }
}
