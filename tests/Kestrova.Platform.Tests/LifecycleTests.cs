/*
 * Checks when behaviours get their creation, start and per-frame calls, and which calls stop while
 * an object is inactive or a behaviour is disabled. Probes write to one journal per test, and its
 * contents give the order. Creation runs as soon as a probe is added by code, while the start
 * waits until the object is active and the engine next starts new behaviours, which can be between
 * two fixed steps of the same frame.
 */
using System.Numerics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class LifecycleTests
{
    [Fact]
    public void ABehaviourMadeInAFrameUpdateStartsAfterThatCodeReturnsAndBeforeItsFirstStepOrFrame()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        host.Add(new Probe("maker", journal)
        {
            WhenFrame = p =>
            {
                // Frames already includes the current call, so this is the maker's second frame,
                // the first one after the journal is cleared.
                if (p.Frames == 2)
                {
                    host.Add(new Probe("made", journal));
                    // Written as soon as Add returns: its place after made.create and before
                    // made.start shows that creation is immediate and the start is not.
                    p.Note("made it");
                }
            },
        });
        host.Frame();
        journal.Clear();

        host.Frame();
        host.Frame();

        Assert.Equal(
        [
            "maker.fixed", "maker.frame", "made.create", "maker.made it", "maker.late",
            "made.start", "maker.fixed", "made.fixed", "maker.frame", "made.frame", "maker.late", "made.late",
        ], journal);
    }

    [Fact]
    public void ABehaviourMadeDuringAFixedStepStartsBeforeTheNextStep()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        host.Add(new Probe("maker", journal)
        {
            WhenFixedStep = p =>
            {
                // Without this limit the second step would add another probe.
                if (p.FixedSteps == 1)
                    host.Add(new Probe("made", journal));
            },
        });

        // 0.04 s holds two steps, so the new probe has a second step in the same frame to join.
        host.Frame(0.04f);

        Assert.Equal(
        [
            "maker.create", "maker.start", "maker.fixed", "made.create", "made.start", "maker.fixed", "made.fixed",
            "maker.frame", "made.frame", "maker.late", "made.late",
        ], journal);
    }

    [Fact]
    public void TheStartOfAnObjectMadeInactiveWaitsUntilItIsActivated()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var sceneObject = host.Engine.CreateObject("sleeper");
        sceneObject.SetActive(false);
        var probe = sceneObject.AddBehaviour(new Probe("sleeper", journal));

        host.Step(3);
        Assert.False(probe.IsStarted);
        // Being inactive holds back the start but not the creation hook, which ran when the probe
        // was added.
        Assert.Equal(["sleeper.create"], journal);

        sceneObject.SetActive(true);
        host.Step();
        Assert.Equal(["sleeper.create", "sleeper.start", "sleeper.fixed", "sleeper.frame", "sleeper.late"], journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInactiveObjectAndItsChildrenGetNoCalls(bool deactivateParent)
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var parent = host.Add(new Probe("parent", journal));
        var child = host.Add(new Probe("child", journal), parent.Object);
        var delayedCalls = 0;
        // Due after 0.1 s, which passes during the ten inactive steps (0.2 s) below.
        child.Invoke(() => delayedCalls++, 0.1f);
        host.Step();
        journal.Clear();

        (deactivateParent ? parent : child).Object.SetActive(false);
        host.Step(10);

        // Distinct folds the ten rounds into one entry of each kind, in the order first seen; with
        // the parent inactive none is left.
        Assert.Equal(deactivateParent ? [] : ["parent.fixed", "parent.frame", "parent.late"], journal.Distinct());
        Assert.Equal(0, delayedCalls);
        Assert.False(child.IsRunning);

        (deactivateParent ? parent : child).Object.SetActive(true);
        host.Step();
        Assert.Contains("child.fixed", journal);
        Assert.DoesNotContain("child.start", journal);
        // The child has been active for only two steps, 0.04 s, so the delay kept counting while
        // it was inactive, and the overdue call was held back and not dropped.
        Assert.Equal(1, delayedCalls);
    }

    [Fact]
    public void ADisabledBehaviourGetsNoCallsWhileItsObjectRunsOn()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var quiet = host.Add(new Probe("quiet", journal));
        quiet.Object.AddBehaviour(new Probe("loud", journal));
        quiet.Enabled = false;

        host.Step(2);

        // The probe was disabled after it was added, so its creation entry is there, but not even
        // a start may follow.
        Assert.DoesNotContain(journal, e => e.StartsWith("quiet.", StringComparison.Ordinal) && e != "quiet.create");
        Assert.Contains("loud.fixed", journal);
    }

    [Fact]
    public void CreationHooksRunOnceAtOnceForCodeAndAfterPlacingForATemplate()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var placedAt = new List<Vector3>();
        // The position is read inside the creation hook, so finding (3, 4, 0) there means the hook
        // waited until the instance was placed.
        var template = new Template("Thing", root => root.AddBehaviour(new Probe("built", journal) { WhenCreated = p => placedAt.Add(p.Object.Position) }));

        var made = host.Engine.CreateObject("made").AddBehaviour(new Probe("made", journal));
        Assert.Equal(["made.create"], journal);

        host.Engine.Instantiate(template, new Vector3(3f, 4f, 0f));
        host.Step(2);

        Assert.Equal(1, journal.Count(e => e == "made.create"));
        Assert.Equal(1, journal.Count(e => e == "built.create"));
        Assert.Equal([new Vector3(3f, 4f, 0f)], placedAt);
        Assert.True(journal.IndexOf("built.create") < journal.IndexOf("built.start"));
        Assert.True(made.IsStarted);
    }
}
