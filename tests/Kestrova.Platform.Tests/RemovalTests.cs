/*
 * Checks when scene objects and behaviours disappear: at once, at the end of a step or frame,
 * after a delay in game time, or on a scene load. Probes write their callbacks to a shared journal
 * and count their steps, so the tests can see both the order of events and which callbacks no
 * longer came. The host is stepped by hand, and one step is 0.02 seconds of game time, which the
 * delays below rely on.
 */
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class RemovalTests
{
    [Fact]
    public void RemovingNowTakesTheObjectItsChildrenAndTheirBehavioursAtOnce()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var parent = host.Add(new Probe("parent", journal));
        var child = host.Add(new Probe("child", journal), parent.Object);
        var bystander = host.Add(new Probe("bystander", journal));
        host.Step();
        // The step lets the probes create and start first. Clearing the journal afterwards leaves
        // only the removal entries to compare.
        journal.Clear();

        parent.Object.Destroy();

        Assert.True(parent.Object.IsGone);
        Assert.True(child.Object.IsGone);
        Assert.True(child.IsGone);
        Assert.False(parent.Object.IsLive());
        Assert.False(child.IsLive());
        // IsLive can be called on a null reference and answers false, so callers need no null
        // check of their own.
        Assert.False(((Behaviour?)null).IsLive());
        Assert.True(bystander.IsLive());
        Assert.DoesNotContain(parent.Object, host.Engine.Roots);
        // Children are told of their removal before their parent.
        Assert.Equal(["child.remove", "parent.remove"], journal);

        host.Step(3);
        Assert.All(journal.Skip(2), e => Assert.StartsWith("bystander.", e, StringComparison.Ordinal));
    }

    [Fact]
    public void RemovalAtTheEndOfTheStepLeavesTheObjectForTheRestOfThatStep()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var sightings = new List<bool>();
        Probe? target = null;
        // The lambda reads target when the step runs, by which time the next line has set it.
        // Probes run in the order they were added, so the target still gets its own turn after the
        // killer in that step.
        host.Add(new Probe("killer", journal) { WhenFixedStep = p => { if (p.FixedSteps == 1) target!.Object.DestroyAtEndOfStep(); } });
        target = host.Add(new Probe("target", journal));
        host.Add(new Probe("watcher", journal) { WhenFixedStep = _ => sightings.Add(target.IsLive()) });

        // A frame of 0.04 seconds holds two fixed steps. The target is removed after the first, so
        // the watcher sees true and then false, and the target never reaches the frame update.
        host.Frame(0.04f);

        Assert.Equal([true, false], sightings);
        Assert.Equal(1, target.FixedSteps);
        Assert.Equal(0, target.Frames);
        Assert.True(target.Object.IsGone);
    }

    [Fact]
    public void RemovalAskedInAFrameUpdateHappensAtTheEndOfThatFrame()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var target = host.Add(new Probe("target", journal) { WhenFrame = p => p.Object.DestroyAtEndOfStep() });

        host.Step();

        Assert.True(target.IsGone);
        // The late update still runs after the request, and the removal follows it.
        Assert.Equal(["target.create", "target.start", "target.fixed", "target.frame", "target.late", "target.remove"], journal);
    }

    [Fact]
    public void RemovalAfterGameSecondsWaitsForTheGameClock()
    {
        var host = Hosts.Empty();
        var target = host.Add(new Probe("target", []));
        target.Object.Destroy(1f);

        // 49 steps make 0.98 seconds, just short of the delay, and the next step reaches 1 second.
        host.Step(49);
        Assert.True(target.IsLive());

        host.Step();
        Assert.False(target.IsLive());
    }

    [Fact]
    public void ATimeScaleOfZeroHoldsADelayedRemoval()
    {
        var host = Hosts.Empty();
        var target = host.Add(new Probe("target", []));
        target.Object.Destroy(0.1f);
        host.Engine.Clock.TimeScale = 0f;

        // At normal speed 100 steps would be 2 seconds, far past the delay. With the clock held
        // nothing counts down, and afterwards 5 steps supply the full 0.1 seconds.
        host.Step(100);
        Assert.True(target.IsLive());

        host.Engine.Clock.TimeScale = 1f;
        host.Step(5);
        Assert.False(target.IsLive());
    }

    [Fact]
    public void AnObjectMarkedToSurviveASceneLoadKeepsItsChildrenAndTheRestGoes()
    {
        var host = Hosts.Empty();
        host.Engine.Scenes.Register("Next", engine => engine.CreateObject("fresh"));
        var keeper = host.Add(new Probe("keeper", []));
        keeper.Object.SurvivesSceneLoad = true;
        // The child is not marked itself. It survives only because its parent does.
        var keptChild = host.Add(new Probe("kept child", []), keeper.Object);
        var other = host.Add(new Probe("other", []));

        host.Engine.Scenes.Load("Next");
        host.Step(2);

        Assert.True(keeper.IsLive());
        Assert.True(keptChild.IsLive());
        Assert.False(other.IsLive());
        Assert.Equal(["keeper", "fresh"], host.Engine.Roots.Select(r => r.Name));
        // Exactly two steps each, so the load neither skips nor repeats a step for the survivors.
        Assert.Equal(2, keeper.FixedSteps);
        Assert.Equal(2, keptChild.FixedSteps);
    }

    [Fact]
    public void RemovingOneBehaviourLeavesTheObjectAndItsOtherBehaviours()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var removed = host.Add(new Probe("removed", journal));
        var kept = removed.Object.AddBehaviour(new Probe("kept", journal));

        removed.Object.RemoveBehaviour(removed);
        host.Step();

        Assert.True(removed.IsGone);
        Assert.True(kept.Object.IsLive());
        // The removed probe was added first, so a lookup that still saw it would return the wrong
        // one.
        Assert.Same(kept, kept.Object.GetBehaviour<Probe>());
        Assert.Equal(1, kept.FixedSteps);
        Assert.Equal(0, removed.FixedSteps);
    }
}
