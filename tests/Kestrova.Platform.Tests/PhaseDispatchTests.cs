/*
 * Checks which phases a behaviour is visited in, in what order, and when it counts as running. The
 * phases of a type follow from the hooks it overrides or inherits; FrameOnly overrides a single
 * one to show that skipped phases do not disturb the order.
 */
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class PhaseDispatchTests
{
    [Fact]
    public void TheEngineVisitsABehaviourOnlyInThePhasesItsClassOverrides()
    {
        // Probe overrides the create, start and remove hooks too, but only the three repeating
        // phases appear in its flags.
        Assert.Equal(BehaviourPhases.FixedStep | BehaviourPhases.Frame | BehaviourPhases.LateFrame, PhaseOverrides.Of(typeof(Probe)));
        Assert.Equal(BehaviourPhases.Frame, PhaseOverrides.Of(typeof(FrameOnly)));
        // This class declares no hook itself; the flag comes from its base class.
        Assert.Equal(BehaviourPhases.Frame, PhaseOverrides.Of(typeof(FrameOnlyChild)));
        Assert.Equal(BehaviourPhases.None, PhaseOverrides.Of(typeof(Camera)));
        Assert.Equal(BehaviourPhases.None, PhaseOverrides.Of(typeof(AnimationPlayer)));
    }

    [Fact]
    public void BehavioursOfDifferentPhasesStillRunInTheOrderTheyWereAdded()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        host.Add(new Probe("a", journal));
        host.Engine.CreateObject("b").AddBehaviour(new FrameOnly("b", journal));
        host.Add(new Probe("c", journal));
        // Gets the starts out of the way, so the journal below holds one settled frame.
        host.Frame();
        journal.Clear();

        host.Frame();

        // b is missing from two phases yet keeps its place between a and c in the one it has.
        Assert.Equal(["a.fixed", "c.fixed", "a.frame", "b.frame", "c.frame", "a.late", "c.late"], journal);
    }

    [Fact]
    public void IsRunningFollowsTheObjectsActivityUpAndDownTheTree()
    {
        var host = Hosts.Empty();
        var engine = host.Engine;
        var parent = engine.CreateObject("parent");
        var child = engine.CreateObject("child", parent);
        var behaviour = child.AddBehaviour(new FrameOnly("child", []));
        var elsewhere = engine.CreateObject("elsewhere");

        // No frame is run in this test, so every change of activity, parent or Enabled has to show
        // in IsRunning at once.
        parent.SetActive(false);
        Assert.False(behaviour.IsRunning);
        child.SetParent(elsewhere);
        Assert.True(behaviour.IsRunning);
        elsewhere.SetActive(false);
        Assert.False(behaviour.IsRunning);
        child.SetParent(null);
        Assert.True(behaviour.IsRunning);
        behaviour.Enabled = false;
        Assert.False(behaviour.IsRunning);
        behaviour.Enabled = true;
        // The parent is still inactive here, so it takes the next call to make the behaviour run
        // again.
        child.SetParent(parent);
        parent.SetActive(true);
        Assert.True(behaviour.IsRunning);
        parent.Destroy();
        Assert.False(behaviour.IsRunning);
        Assert.False(child.ActiveInHierarchy);
    }

    private class FrameOnly(string name, List<string> journal) : Behaviour
    {
        protected internal override void OnFrame() => journal.Add(name + ".frame");
    }

    private sealed class FrameOnlyChild() : FrameOnly("child", []);
}
