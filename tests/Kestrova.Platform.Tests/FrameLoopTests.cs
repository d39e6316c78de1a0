/*
 * Pins down what one engine frame does: the order of its phases, how many fixed steps it runs and
 * what the clock reads. Frame takes a length in seconds, Step(n) runs n frames of 0.02 s, and
 * RunSeconds steps through a stretch of game time. Probes journal their calls or record clock
 * values, which the tests compare with worked-out results.
 */
using System.Collections;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class FrameLoopTests
{
    [Fact]
    public void AFrameRunsStepsThenFramesThenDelayedCallsThenRoutinesThenLateUpdatesThenTheSceneSwitch()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        host.Engine.Scenes.Register("Next", _ => journal.Add("scene built"));
        var probe = host.Add(new Probe("q", journal)
        {
            WhenStarted = p =>
            {
                p.Invoke(() => journal.Add("delayed"), 0f);
                p.StartRoutine(Routine(journal));
            },
            WhenFrame = _ => host.Engine.Scenes.Load("Next"),
        });
        // The creation entry was written when the probe was added; clearing leaves only what the
        // frame itself causes.
        journal.Clear();

        host.Frame(0.04f);

        // The 0.04 s frame holds two steps of 0.02 s. Load is called in the frame update but waits
        // for the late update; then the old objects are removed, and only after that is the new
        // scene built.
        Assert.Equal(
            ["q.start", "q.fixed", "q.fixed", "q.frame", "delayed", "routine", "q.late", "q.remove", "scene built"],
            journal);
        Assert.True(probe.IsGone);
    }

    private static IEnumerator Routine(List<string> journal)
    {
        journal.Add("routine");
        yield return null;
    }

    /// <summary>
    /// 0.05 s gives 2 steps and leaves 0.01 s, so another 0.01 s makes the third. A 1 s frame stops
    /// at MaxStepsPerFrame and leaves no backlog, as the next 0.02 s adds just one step.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.05f }, 2)]
    [InlineData(new[] { 0.05f, 0.01f }, 3)]
    [InlineData(new[] { 0.019f }, 0)]
    [InlineData(new[] { 0.01f, 0.01f }, 1)]
    [InlineData(new[] { 1f }, Engine.MaxStepsPerFrame)]
    [InlineData(new[] { 1f, 0.02f }, Engine.MaxStepsPerFrame + 1)]
    public void FixedStepsAccumulateScaledFrameTimeAndCarryTheRest(float[] frames, int expectedSteps)
    {
        var host = Hosts.Empty();
        var probe = host.Add(new Probe("p", []));

        foreach (var seconds in frames)
            host.Frame(seconds);

        Assert.Equal(expectedSteps, probe.FixedSteps);
        Assert.Equal(expectedSteps, host.Engine.Clock.StepCount);
    }

    [Fact]
    public void SixtyFramesOfASixtiethRunFiftySteps()
    {
        var host = Hosts.Empty();

        // Sixty sixtieths make 1 s, or 50 steps, but 1/60 is inexact as a float; a sum falling
        // just short would give 49.
        for (var i = 0; i < 60; i++)
            host.Frame(1f / 60f);

        Assert.Equal(50, host.Engine.Clock.StepCount);
    }

    [Fact]
    public void InsideAFixedStepTheClockReadsTheStepLengthAndTheStepTime()
    {
        var host = Hosts.Empty();
        var stepReadings = new List<(float Delta, float Time)>();
        var frameReadings = new List<(float Delta, float Time)>();
        host.Add(new Probe("p", [])
        {
            WhenFixedStep = p => stepReadings.Add((p.Clock.DeltaTime, p.Clock.Time)),
            WhenFrame = p => frameReadings.Add((p.Clock.DeltaTime, p.Clock.Time)),
        });

        host.Frame(0.05f);

        // A step reads its own time, 0.02 and then 0.04, while the frame reads the full 0.05 s,
        // including the 0.01 s not yet stepped.
        Assert.Equal([(0.02f, 0.02f), (0.02f, 0.04f)], stepReadings);
        Assert.Equal([(0.05f, 0.05f)], frameReadings);
        Assert.Equal(Clock.FixedStep, host.Engine.Clock.FixedDeltaTime);
    }

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0.5f, 5)]
    [InlineData(2f, 20)]
    [InlineData(0f, 0)]
    public void TimeScaleDrivesGameTimeAndFixedStepsButNotRealTime(float scale, int expectedSteps)
    {
        var host = Hosts.Empty();
        var clock = host.Engine.Clock;
        clock.TimeScale = scale;

        // Ten frames are 0.2 s of real time, so a scale of 0.5 gives 0.1 s of game time and 5
        // steps.
        host.Step(10);

        Assert.Equal(expectedSteps, clock.StepCount);
        Approx.Equal(0.2f * scale, clock.Time);
        Approx.Equal(0.02f * scale, clock.DeltaTime);
        Approx.Equal(0.2f, clock.RealTime);
        Approx.Equal(0.02f, clock.UnscaledDeltaTime);
    }

    [Fact]
    public void TheGameClockDoesNotDriftOverALongMatch()
    {
        var host = Hosts.Empty();

        host.Step(50);
        Assert.Equal(1f, host.Engine.Clock.Time);

        host.Step(30 * 60 * 50 - 50);
        // Floats near 1800 lie about 0.00012 apart, more than the tolerance, so the time must come
        // out as exactly 1800.
        Approx.Equal(30 * 60, host.Engine.Clock.Time);
    }

    [Theory]
    [InlineData(0.3f, 15)]
    [InlineData(0.98f, 49)]
    [InlineData(1f, 50)]
    [InlineData(0.01f, 1)]
    public void RunSecondsStepsThroughExactlyThatMuchGameTime(float seconds, int expectedSteps)
    {
        var host = Hosts.Empty();

        // 0.01 s is less than one step and still runs one.
        host.RunSeconds(seconds);

        Assert.Equal(expectedSteps, host.Engine.Clock.StepCount);
    }
}
