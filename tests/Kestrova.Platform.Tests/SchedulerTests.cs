/*
 * Pins down delayed calls and routines, which a probe starts with Invoke and StartRoutine and
 * which the host drives frame by frame. Step advances the game by 0.02 s at normal time scale, so
 * waits are checked by counting steps. Counters and marks captured by local functions show how
 * often and when the work ran. Both kinds of work depend on the game clock or the frame, and end
 * with their owner.
 */
using System.Collections;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class SchedulerTests
{
    [Fact]
    public void ADelayedCallRunsOnceAndNotBeforeItsTime()
    {
        var host = Hosts.Empty();
        var owner = host.Add(new Probe("owner", []));
        var calls = 0;
        owner.Invoke(() => calls++, 0.5f);

        // 24 steps make 0.48 s, just short of the 0.5 s delay; the next step reaches it.
        host.Step(24);
        Assert.Equal(0, calls);

        host.Step();
        Assert.Equal(1, calls);

        // Another 0.6 s exceeds the delay again, so a repeating call would show up here.
        host.Step(30);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayedCallWhoseOwnerWasRemovedNeverRuns(bool removeTheWholeObject)
    {
        var host = Hosts.Empty();
        var owner = host.Add(new Probe("owner", []));
        var calls = 0;
        owner.Invoke(() => calls++, 0.1f);

        // Removing only the behaviour leaves its object alive, so the call must be tied to the
        // behaviour and not just to the object.
        if (removeTheWholeObject)
            owner.Object.Destroy();
        else
            owner.Object.RemoveBehaviour(owner);
        host.Step(20);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void ATimeScaleOfZeroHoldsDelayedCalls()
    {
        var host = Hosts.Empty();
        var owner = host.Add(new Probe("owner", []));
        var calls = 0;
        owner.Invoke(() => calls++, 0.1f);
        host.Engine.Clock.TimeScale = 0f;

        host.Step(50);
        Assert.Equal(0, calls);

        host.Engine.Clock.TimeScale = 1f;
        // Five steps are the whole 0.1 s, so the 50 frames at scale zero counted for nothing
        // towards the delay.
        host.Step(5);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ARoutineResumesOncePerFrameWhateverTheStepsInIt()
    {
        var host = Hosts.Empty();
        var owner = host.Add(new Probe("owner", []));
        var resumes = 0;
        owner.StartRoutine(Count());

        // These frames hold three fixed steps, none and one. Three resumes in total show that the
        // count follows frames, not steps.
        host.Frame(0.06f);
        host.Frame(0f);
        host.Frame(0.02f);
        Assert.Equal(3, resumes);

        host.Step(5);
        // The loop yields four times, so the fourth resume is the last and the remaining frames
        // add nothing.
        Assert.Equal(4, resumes);

        IEnumerator Count()
        {
            for (var i = 0; i < 4; i++)
            {
                resumes++;
                yield return null;
            }
        }
    }

    [Fact]
    public void ARoutineWaitingSecondsResumesOnTheGameClock()
    {
        var host = Hosts.Empty();
        var owner = host.Add(new Probe("owner", []));
        var marks = new List<float>();
        owner.StartRoutine(Wait());

        // The first frame runs the routine up to its wait and records the starting mark before
        // time is stopped.
        host.Step();
        host.Engine.Clock.TimeScale = 0f;
        host.Step(30);
        host.Engine.Clock.TimeScale = 1f;
        // 24 steps bring the waited time to 0.48 s and two more to 0.52 s, so the 0.5 s wait ends
        // between the two checks.
        host.Step(24);
        Assert.Single(marks);

        host.Step(2);
        Assert.Equal(2, marks.Count);
        Approx.Equal(0.5f, marks[1] - marks[0]);

        IEnumerator Wait()
        {
            marks.Add(owner.Clock.Time);
            yield return new WaitSeconds(0.5f);
            marks.Add(owner.Clock.Time);
        }
    }

    [Fact]
    public void ARoutineWaitingUntilAConditionResumesOnTheFirstFrameItHolds()
    {
        var host = Hosts.Empty();
        var owner = host.Add(new Probe("owner", []));
        var ready = false;
        var resumed = false;
        owner.StartRoutine(Wait());

        host.Step(5);
        Assert.False(resumed);

        ready = true;
        host.Step();
        Assert.True(resumed);

        IEnumerator Wait()
        {
            yield return new WaitUntil(() => ready);
            resumed = true;
        }
    }

    [Fact]
    public void ARoutineEndsWithItsOwner()
    {
        var host = Hosts.Empty();
        var owner = host.Add(new Probe("owner", []));
        var resumes = 0;
        owner.StartRoutine(Forever());
        host.Step(2);

        owner.Object.Destroy();
        host.Step(5);

        // Two frames before the removal give two resumes; the five after it give none.
        Assert.Equal(2, resumes);

        IEnumerator Forever()
        {
            while (true)
            {
                resumes++;
                yield return null;
            }
        }
    }
}
