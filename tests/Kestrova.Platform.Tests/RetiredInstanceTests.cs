/*
 * Checks that a pooled instance looks destroyed to the game while its pool keeps it, and that the
 * next use starts as if newly built. The usual path is to instantiate, step, destroy and
 * instantiate again, then compare references to prove that the same object came back. Tickers
 * supply the evidence: their step count is reset between uses while their start count is not. The
 * later tests cover instances under a parent, instances with foreign children and instances in use
 * when the scene changes, where the last two must not be reused.
 */
using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

/// <summary>An instance of a pooled template the game destroys is gone to the game, yet its pool hands it out again as new.</summary>
public class RetiredInstanceTests
{
    /// <summary>Counts its steps and starts; it can be put back as authored.</summary>
    private sealed class Ticker : Behaviour
    {
        public int steps;
        /// <summary>
        /// Revive does not reset this, so it counts the uses of the object: 2 means that it was
        /// started afresh for a second use.
        /// </summary>
        public int starts;

        protected internal override bool CanRevive => true;

        /// <summary>
        /// The argument is the template's own ticker, so the count goes back to its authored value,
        /// zero here.
        /// </summary>
        protected internal override void Revive(Behaviour authored) => steps = ((Ticker)authored).steps;

        protected internal override void OnStart() => starts++;

        protected internal override void OnFixedStep() => steps++;
    }

    // a body with a part that can go on its own, as a shot whose striking piece acts once
    // a shot made and stepped once, with its part and the part's ticker
    private static (HeadlessHost Host, Template Template, SceneObject Shot, SceneObject Part, Ticker PartTicker) ShotInUse()
    {
        var host = Hosts.Empty();
        var template = Shot();
        var shot = host.Engine.Instantiate(template, Vector3.Zero);
        // After this step both tickers stand at one step and one start, and the tests count on
        // from there.
        host.Step();
        var part = shot.FindChild("Part")!;
        return (host, template, shot, part, part.GetBehaviour<Ticker>()!);
    }

    /// <summary>
    /// The part has its own ticker and an offset from the root, so a test can tell whether a child
    /// was restored as well as the root.
    /// </summary>
    private static Template Shot() => new("Shot", root =>
    {
        root.AddBehaviour<SpriteRenderer>();
        root.AddBehaviour<Ticker>();
        var part = root.Engine.CreateObject("Part", root);
        part.LocalPosition = new Vector3(0.5f, 0f, 0f);
        part.AddBehaviour<Ticker>();
    }) { Pooled = true };

    [Fact]
    public void ADestroyedInstanceIsGoneToTheGameAndHandedOutAgainAsNew()
    {
        var host = Hosts.Empty();
        var template = Shot();
        var first = host.Engine.Instantiate(template, Vector3.Zero);
        var ticker = first.GetBehaviour<Ticker>()!;
        var lateCalls = 0;
        // The call is due after 0.5 seconds, but only 3 steps, or 0.06 seconds, pass before the
        // instance is destroyed. It is still pending then and must be dropped.
        ticker.Invoke(() => lateCalls++, 0.5f);
        host.Step(3);

        first.Destroy();

        Assert.True(first.IsGone);
        Assert.False(first.IsLive());
        Assert.True(ticker.IsGone);
        Assert.Null(first.GetBehaviour<Ticker>());
        // Even a search that includes inactive objects finds nothing, so a parked instance does
        // not show up as a merely switched-off one.
        Assert.Null(first.GetBehaviourInChildren<Ticker>(includeInactive: true));
        Assert.True(first.IsParked);
        host.RunSeconds(1f);
        Assert.Equal(0, lateCalls);
        Assert.DoesNotContain(first, host.Engine.Roots);

        var again = host.Engine.Instantiate(template, new Vector3(2f, 1f, 0f));
        host.Step();

        Assert.Same(first, again);
        Assert.False(again.IsGone);
        Assert.False(again.IsParked);
        Assert.True(again.FindChild("Part")!.ActiveInHierarchy);
        // The ticker has started twice but counts one step: the 3 from the first use were reset
        // before this one.
        Assert.Equal(2, ticker.starts);
        Assert.Equal(1, ticker.steps);
        Assert.Contains(again, host.Engine.Roots);
        Assert.Equal(0, lateCalls);
    }

    [Fact]
    public void ADestroyedPartIsGoneWhileTheRestLivesAndComesBackWithTheNextUse()
    {
        var (host, template, shot, part, partTicker) = ShotInUse();

        part.Destroy();
        host.Step(2);

        Assert.True(part.IsGone);
        Assert.True(partTicker.IsGone);
        Assert.False(part.ActiveInHierarchy);
        Assert.Equal(1, partTicker.steps);
        Assert.False(shot.IsGone);
        // One step in the setup plus two here make 3 for the root, while the part's ticker stays
        // at 1.
        Assert.Equal(3, shot.GetBehaviour<Ticker>()!.steps);
        var tickers = new List<Ticker>();
        shot.GetBehavioursInChildren(tickers, includeInactive: true);
        Assert.Equal([shot.GetBehaviour<Ticker>()!], tickers);

        // The part was already gone when its root was destroyed. The pool must still bring it
        // back, active and at its authored offset.
        shot.Destroy();
        var again = host.Engine.Instantiate(template, Vector3.Zero);
        host.Step();

        Assert.Same(shot, again);
        Assert.False(part.IsGone);
        Assert.True(part.ActiveInHierarchy);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), part.LocalPosition);
        Assert.Equal(1, partTicker.steps);
        Assert.Equal(2, partTicker.starts);
    }

    [Fact]
    public void CallsAndBehavioursTakenOffInOneUseLeaveTheNextUseAlone()
    {
        var (host, template, shot, part, partTicker) = ShotInUse();
        var lateCalls = 0;
        partTicker.Invoke(() => lateCalls++, 0.5f);
        var picture = shot.GetBehaviour<SpriteRenderer>()!;
        shot.RemoveBehaviour(picture);
        Assert.True(picture.IsGone);
        Assert.Null(shot.GetBehaviour<SpriteRenderer>());
        Assert.False(picture.IsRunning);

        // handed out again in the same frame, before the engine has looked at its calls
        shot.Destroy();
        var again = host.Engine.Instantiate(template, Vector3.Zero);
        // One second runs well past the 0.5 seconds of the old call. Its ticker is live again by
        // then, so being live is not enough to let a call from the earlier use through.
        host.RunSeconds(1f);

        Assert.Same(shot, again);
        Assert.Equal(0, lateCalls);
        Assert.Same(picture, again.GetBehaviour<SpriteRenderer>());
        Assert.True(picture.IsRunning);
        // The removed renderer itself is put back, and no second one is added beside it.
        Assert.Single(again.Behaviours, b => b is SpriteRenderer);
    }

    [Fact]
    public void AnInstanceMadeUnderAnObjectGoesBackToItsPoolWhenThatObjectGoes()
    {
        var host = Hosts.Empty();
        var template = Shot();
        var wearer = host.Engine.CreateObject("Wearer");
        wearer.Position = new Vector3(3f, 0f, 0f);
        var worn = host.Engine.Instantiate(template, new Vector3(3f, 1f, 0f), 0f, wearer);
        host.Step(2);

        wearer.Destroy();

        Assert.True(worn.IsGone);
        Assert.True(worn.IsParked);
        // The instance must leave the wearer before it is parked, or it would stay tied to an
        // object that no longer exists.
        Assert.Null(worn.Parent);
        var next = host.Engine.CreateObject("Next wearer");
        next.Position = new Vector3(-2f, 0f, 0f);
        var again = host.Engine.Instantiate(template, new Vector3(-2f, 1f, 0f), 0f, next);
        host.Step();
        Assert.Same(worn, again);
        Assert.False(again.IsGone);
        Assert.Same(next, again.Parent);
        // The position passed in is in world space: (-2, 1, 0) less the new parent's (-2, 0, 0)
        // gives a local (0, 1, 0).
        Assert.Equal(new Vector3(0f, 1f, 0f), again.LocalPosition);
        Assert.DoesNotContain(again, host.Engine.Roots);
        Assert.Equal(1, again.GetBehaviour<Ticker>()!.steps);
    }

    [Fact]
    public void AnInstanceSomethingWasHungOnIsNotHandedOutAgain()
    {
        var host = Hosts.Empty();
        var template = Shot();
        var first = host.Engine.Instantiate(template, Vector3.Zero);
        var hung = host.Engine.CreateObject("Hung", first);
        host.Step();
        // The extra child is gone before the instance is destroyed, yet the instance is still not
        // reused. Having had something hung on it once is enough.
        hung.Destroy();
        first.Destroy();

        var next = host.Engine.Instantiate(template, Vector3.Zero);
        host.Step();

        Assert.NotSame(first, next);
        Assert.True(first.IsGone);
        Assert.Equal(["Part"], next.Children.Select(c => c.Name));
        Assert.Equal(1, next.GetBehaviour<Ticker>()!.steps);
    }

    [Fact]
    public void AnInstanceStillInUseWhenTheSceneGoesIsRemovedForGood()
    {
        var host = Hosts.Empty();
        var template = Shot();
        host.Engine.Scenes.Register("Next", _ => { });
        var live = host.Engine.Instantiate(template, Vector3.Zero);
        // One instance stands on its own and one sits under another object, since the two are
        // removed by different routes when the scene goes.
        var worn = host.Engine.Instantiate(template, Vector3.Zero, 0f, host.Engine.CreateObject("Wearer"));
        host.Step();

        host.Engine.Scenes.LoadNow("Next");

        Assert.True(live.IsGone);
        Assert.True(worn.IsGone);
        var after = host.Engine.Instantiate(template, Vector3.Zero);
        // Both were in use when the scene went, so neither went back to the pool and this instance
        // has to be built.
        Assert.NotSame(live, after);
        Assert.NotSame(worn, after);
    }
}
