/*
 * Checks that an exception thrown by one behaviour, animation call, button click or posted
 * completion is logged and contained while the rest keeps running. Each test builds a headless
 * host, puts a throwing part beside a working one, steps the host, then reads the log lines and
 * the fault flags. ThrowingIn turns a phase name into a probe that throws there, while Failing and
 * ThrowingReceiver supply the throws that only a routine or an animation player can reach.
 */
using System.Numerics;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Platform.Ui;

namespace Kestrova.Platform.Tests;

public class FaultIsolationTests
{
    private static readonly Action<Probe> Throw = _ => throw new InvalidOperationException("broken on purpose");

    [Theory]
    [InlineData("Create")]
    [InlineData("Start")]
    [InlineData("FixedStep")]
    [InlineData("Frame")]
    [InlineData("LateFrame")]
    [InlineData("a delayed call")]
    [InlineData("a routine")]
    public void AThrowingBehaviourIsLoggedOnceAndSwitchedOffWhileTheRestRunsOn(string where)
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var healthy = host.Add(new Probe("healthy", journal));
        var faulty = host.Add(ThrowingIn(where, journal));

        host.Step(5);
        // A baseline for the check below: 0 for a probe that failed before its first frame, 1 for
        // one that threw in Frame, because Probe counts a frame before it runs the action.
        var framesAtFault = faulty.Frames;
        host.Step(5);

        // Single also fails on a second error line, so a probe called again after its fault would
        // show up here.
        var error = Assert.Single(host.Log.Lines, l => l.Level == LogLevel.Error);
        Assert.StartsWith($"Probe on \"faulty\" failed in {where} and is switched off: System.InvalidOperationException: broken on purpose", error.Text, StringComparison.Ordinal);
        Assert.True(faulty.IsFaulted);
        Assert.False(faulty.IsRunning);
        Assert.Equal(10, healthy.Frames);
        Assert.Equal(framesAtFault, faulty.Frames);
    }

    /// <summary>
    /// The names double as the wording expected in the log line, so they must match the engine's
    /// text. The last arm serves "a routine" and takes every name not listed above it.
    /// </summary>
    private static Probe ThrowingIn(string where, List<string> journal) => where switch
    {
        "Create" => new Probe("faulty", journal) { WhenCreated = Throw },
        "Start" => new Probe("faulty", journal) { WhenStarted = Throw },
        "FixedStep" => new Probe("faulty", journal) { WhenFixedStep = Throw },
        "Frame" => new Probe("faulty", journal) { WhenFrame = Throw },
        "LateFrame" => new Probe("faulty", journal) { WhenLateFrame = Throw },
        "a delayed call" => new Probe("faulty", journal) { WhenStarted = p => p.Invoke(() => Throw(p), 0f) },
        _ => new Probe("faulty", journal) { WhenStarted = p => p.StartRoutine(Failing()) },
    };

    [Fact]
    public void AThrowingAnimationCallSwitchesOffItsPlayerOnly()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var unit = host.Engine.CreateObject("unit");
        var player = unit.AddBehaviour<AnimationPlayer>();
        unit.AddBehaviour<ThrowingReceiver>();
        player.AddState(new AnimationState("Walk", 0.1f, true, [new AnimationEvent(0.05f, "step")], null));
        player.Play("Walk");
        var healthy = host.Add(new Probe("healthy", journal));

        host.Step(20);

        // The line names the player and not the receiver that threw, since the fault is charged to
        // the behaviour that made the call.
        Assert.Single(host.Log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("AnimationPlayer on \"unit\" failed in an animation call", StringComparison.Ordinal));
        Assert.True(player.IsFaulted);
        Assert.Equal(20, healthy.Frames);
    }

    [Fact]
    public void AThrowingClickSwitchesOffItsButtonAndAThrowingCompletionIsLoggedWhileTheRestRun()
    {
        var host = Hosts.Empty();
        var canvas = host.Engine.CreateObject("canvas").AddBehaviour<Canvas>();
        var buttonObject = host.Engine.CreateObject("broken button", canvas.Object);
        // The clicks at (640, 360) must land on this image for the handler to run, so moving it
        // means moving them too.
        buttonObject.AddBehaviour<UiImage>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 100f));
        var button = buttonObject.AddBehaviour<UiButton>();
        button.OnClick = () => throw new InvalidOperationException("broken on purpose");
        var answered = false;
        // Posted ahead of the working completion, so answered turning true proves that the queue
        // goes on after a failed entry.
        host.Engine.MainThread.Post(() => throw new InvalidOperationException("broken on purpose"));
        host.Engine.MainThread.Post(() => answered = true);

        host.Click(new Vector2(640f, 360f));
        host.Step();
        // The button is already switched off here; a second run of its handler would log a second
        // line.
        host.Click(new Vector2(640f, 360f));
        host.Step();

        Assert.True(button.IsFaulted);
        Assert.True(answered);
        Assert.Single(host.Log.Lines, l => l.Text.StartsWith("UiButton on \"broken button\" failed in a click", StringComparison.Ordinal));
        Assert.Single(host.Log.Lines, l => l.Text.StartsWith("A service's completion failed", StringComparison.Ordinal));
    }

    private static System.Collections.IEnumerator Failing()
    {
        // Yields once, so the routine fails when it is resumed and not on its first advance.
        yield return null;
        throw new InvalidOperationException("broken on purpose");
    }

    private sealed class ThrowingReceiver : Scene.Behaviour, IAnimationCallReceiver
    {
        public void OnAnimationCall(string name) => throw new InvalidOperationException(name);
    }
}
