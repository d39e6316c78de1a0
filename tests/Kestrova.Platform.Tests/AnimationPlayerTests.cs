/*
 * Checks how AnimationPlayer advances a state and delivers its timed calls, by stepping a headless
 * host and comparing the recorded call names and step numbers. Animated builds one object holding
 * the player and a CallTaker, and State builds a state from its length and calls. A host step is
 * worth 0.02 seconds at speed 1 and step numbers start at 1, which the expected numbers rely on.
 * SwitchOnCall is a receiver that starts another play from inside a call.
 */
using Kestrova.Platform.Animation;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class AnimationPlayerTests
{
    /// <summary>
    /// The taker sits on the player's own object because calls reach only receivers there. Nothing
    /// plays until the test calls Play.
    /// </summary>
    private static (HeadlessHost Host, AnimationPlayer Player, CallTaker Taker) Animated(params AnimationState[] states)
    {
        var host = Hosts.Empty();
        var sceneObject = host.Engine.CreateObject("animated");
        var player = sceneObject.AddBehaviour<AnimationPlayer>();
        var taker = sceneObject.AddBehaviour<CallTaker>();
        foreach (var state in states)
            player.AddState(state);
        return (host, player, taker);
    }

    private static AnimationState State(string name, float length, bool loop, params (float Time, string Name)[] calls) =>
        new(name, length, loop, [.. calls.Select(c => new AnimationEvent(c.Time, c.Name))], null);

    // a call at time t lands in the step whose span [start, end) holds t: step floor(t / 0.02) + 1 of each pass
    [Theory]
    [InlineData(0f, new long[] { 1, 11, 21 })]
    [InlineData(0.1f, new long[] { 6, 16, 26 })]
    [InlineData(0.15f, new long[] { 8, 18, 28 })]
    [InlineData(0.19f, new long[] { 10, 20, 30 })]
    public void ALoopingStateCallsItsReceiversOncePerPassAtTheRightStep(float callTime, long[] expectedSteps)
    {
        // Thirty steps are 0.6 seconds, so three passes of 0.2. NormalizedTime ends at 3 because
        // it counts finished passes instead of wrapping to 0.
        var (host, player, taker) = Animated(State("Walk", 0.2f, loop: true, (callTime, "step")));
        var second = player.Object.AddBehaviour<CallTaker>();
        var elsewhere = host.Engine.CreateObject("elsewhere").AddBehaviour<CallTaker>();
        player.Play("Walk");

        host.Step(30);

        Assert.Equal(expectedSteps, taker.Calls.Select(c => c.Step));
        Assert.All(taker.Calls, c => Assert.Equal("step", c.Name));
        Assert.Equal(taker.Calls, second.Calls);
        Assert.Empty(elsewhere.Calls);
        Approx.Equal(3f, player.NormalizedTime);
    }

    [Fact]
    public void SpeedZeroFreezesTheStateAndItsCalls()
    {
        // Two steps bring the state to 0.04 seconds, short of the call at 0.1. The 50 frozen steps
        // still count in the host's numbering, so after the thaw steps 53 to 55 reach 0.1 and step
        // 56 holds the call.
        var (host, player, taker) = Animated(State("Walk", 0.2f, loop: true, (0.1f, "step")));
        player.Play("Walk");
        host.Step(2);

        player.Speed = 0f;
        host.Step(50);
        Assert.Empty(taker.Calls);
        Approx.Equal(0.2f, player.NormalizedTime);

        player.Speed = 1f;
        host.Step(4);
        Assert.Equal([("step", 56L)], taker.Calls);
    }

    [Fact]
    public void DoubleSpeedFiresEachPassInHalfTheSteps()
    {
        var (host, player, taker) = Animated(State("Walk", 0.2f, loop: true, (0f, "step")));
        // Speed is set before Play and must survive it. Each step then covers 0.04 seconds, so a
        // pass takes five steps and its call at 0 fires on steps 1, 6, 11 and 16.
        player.Speed = 2f;
        player.Play("Walk");

        host.Step(20);

        Assert.Equal([1L, 6, 11, 16], taker.Calls.Select(c => c.Step));
    }

    [Fact]
    public void PlayFromANormalisedTimeSkipsTheEarlierCalls()
    {
        // Starting at 0.5 means 0.1 seconds in, past the swing at 0.05. Step 3 spans 0.14 to 0.16
        // and holds the hit; the state wraps after step 5, and step 8 spans 0.04 to 0.06 of the
        // next pass, where the swing falls.
        var (host, player, taker) = Animated(State("Attack", 0.2f, loop: true, (0.05f, "swing"), (0.15f, "hit")));

        player.Play("Attack", 0.5f);
        Assert.Equal(0.5f, player.NormalizedTime);
        host.Step(10);

        Assert.Equal([("hit", 3L), ("swing", 8L)], taker.Calls);
    }

    [Fact]
    public void ANonLoopingStateHoldsItsEndAndFiresItsEndCallOnce()
    {
        var applied = new List<float>();
        // The call sits exactly at the state's length. A span that excludes its end would miss it,
        // so the final step of a state that does not loop has to include it.
        var (host, player, taker) = Animated(new AnimationState("Die", 0.1f, false, [new(0.1f, "dead")], applied.Add));
        player.Play("Die");

        host.Step(5);
        Assert.Equal([("dead", 5L)], taker.Calls);
        Assert.Equal(1f, player.NormalizedTime);

        host.Step(20);
        Assert.Single(taker.Calls);
        Assert.Equal(1f, player.NormalizedTime);
        // The apply callback gets the time in seconds, held at the length, and the finished state
        // still counts as playing.
        Assert.Equal(0.1f, applied[^1]);
        Assert.True(player.IsPlaying("Die"));
    }

    [Fact]
    public void ReplayingAFinishedNonLoopingStateFiresItsCallsAgain()
    {
        var (host, player, taker) = Animated(State("Shoot", 0.1f, loop: false, (0.04f, "fire")));
        // Placing the state at its end with speed 0 must not fire the calls that were jumped over.
        player.Play("Shoot", 1f);
        player.Speed = 0f;
        host.Step(10);
        Assert.Empty(taker.Calls);

        player.Play("Shoot");
        player.Speed = 1f;
        host.Step(10);

        // Ten held steps come first, then the replay starts from 0: steps 11 and 12 cover up to
        // 0.04 seconds, and step 13 holds the call.
        Assert.Equal([("fire", 13L)], taker.Calls);
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Attack")]
    public void ACallThatPlaysAStateStopsTheRestOfTheOldPlaysCalls(string next)
    {
        // At speed 3 one step spans 0.06 seconds, so both calls fall due in the same step and only
        // the switch can keep "late" from firing.
        var (host, player, taker) = Animated(
            State("Attack", 0.1f, loop: false, (0.02f, "hit"), (0.04f, "late")),
            State("Idle", 1f, loop: true));
        var switcher = player.Object.AddBehaviour(new SwitchOnCall(player, "hit", next));
        player.Play("Attack");
        player.Speed = 3f;

        host.Step();

        Assert.Equal(["hit"], taker.Calls.Select(c => c.Name));
        Assert.True(player.IsPlaying(next));
        // The new play starts at 0 and gets none of the remaining step. In the Attack case, where
        // the state restarts itself, this also keeps "hit" from firing twice.
        Assert.Equal(0f, player.NormalizedTime);
        Assert.Equal(1, switcher.Switches);
    }

    [Fact]
    public void AnUnknownStateIsLoggedAndLeavesThePlayerAsItWas()
    {
        var (host, player, _) = Animated(State("Walk", 0.2f, loop: true));
        player.Play("Walk");

        // A wrong name must neither throw nor stop the current state; the warning names the state
        // that was asked for.
        player.Play("Fly");

        Assert.True(player.IsPlaying("Walk"));
        Assert.Contains(host.Log.Lines, l => l.Level == Services.LogLevel.Warning && l.Text.Contains("Fly", StringComparison.Ordinal));
    }

    /// <summary>
    /// Plays the given state from within the call itself, while the player is still delivering the
    /// step's calls, and counts how often that happened.
    /// </summary>
    private sealed class SwitchOnCall(AnimationPlayer player, string call, string state) : Scene.Behaviour, IAnimationCallReceiver
    {
        public int Switches { get; private set; }

        public void OnAnimationCall(string name)
        {
            if (name != call)
                return;
            Switches++;
            player.Play(state);
        }
    }
}
