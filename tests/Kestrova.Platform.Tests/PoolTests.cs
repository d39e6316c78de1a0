/*
 * Checks that instances of a pooled template can be released and handed out again as if newly
 * made. Release parks an instance, which takes it out of the scene's roots and stops its calls; a
 * later Instantiate of the same template returns it reset, starts it again and puts it last in the
 * call order. An instance with a behaviour that cannot be revived is destroyed instead, and parked
 * ones go when the scene changes. WarmPool fills a pool ahead of use, which must not alter what
 * the scene does.
 */
using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class PoolTests
{
    /// <summary>A spark that fades and counts its starts; it can be put back as authored.</summary>
    private sealed class Spark : Behaviour
    {
        public float fade = 0.25f;
        /// <summary>
        /// Revive leaves this alone, so it counts starts over the instance's whole life and reveals
        /// reuse.
        /// </summary>
        public int starts;
        public float drawn;

        protected internal override bool CanRevive => true;

        /// <summary>
        /// Copies back only the value that steps change; drawn is overwritten at the next start
        /// anyway.
        /// </summary>
        protected internal override void Revive(Behaviour authored) => fade = ((Spark)authored).fade;

        protected internal override void OnStart()
        {
            starts++;
            // One random number per start lets the tests compare the random sequence of fresh and
            // reused instances.
            drawn = Random.Value();
        }

        protected internal override void OnFixedStep() => fade -= 0.1f;
    }

    /// <summary>Writes its name into a shared journal each fixed step.</summary>
    private sealed class Stepper : Behaviour
    {
        public List<string>? Journal;

        /// <summary>
        /// Revive is not overridden, so Journal stays attached through a release; the test of turn
        /// order relies on that.
        /// </summary>
        protected internal override bool CanRevive => true;

        protected internal override void OnFixedStep() => Journal?.Add(Object.Name);
    }

    /// <summary>Holds state it cannot reset, so an object carrying it is never pooled.</summary>
    private sealed class Keepsake : Behaviour;

    private static Template SparkTemplate(bool withKeepsake = false) => new("Spark", root =>
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        // This colour and the scale below are the authored values that a reused instance has to
        // return to.
        picture.Color = new Color(1f, 0.5f, 0f, 0.8f);
        root.LocalScale = new Vector3(2f);
        root.AddBehaviour<Spark>();
        if (withKeepsake)
            root.AddBehaviour<Keepsake>();
    }) { Pooled = true };

    [Fact]
    public void AReleasedInstanceIsHandedOutAgainAsAuthoredAndStartsAgain()
    {
        var host = Hosts.Empty();
        var template = SparkTemplate();
        var first = host.Engine.Instantiate(template, new Vector3(1f, 0f, 0f));
        // Two steps take fade from 0.25 down to 0.05, so the reuse has something to put back.
        host.Step(2);
        var spark = first.GetBehaviour<Spark>()!;
        first.GetBehaviour<SpriteRenderer>()!.Color = Color.White.WithAlpha(0.1f);
        first.LocalScale = new Vector3(9f);
        first.LocalRotation = 30f;
        first.Release();
        Assert.True(first.IsParked);
        Assert.False(first.IsGone);
        // A parked instance sits through this step without being started again.
        host.Step();
        Assert.Equal(1, spark.starts);

        var again = host.Engine.Instantiate(template, new Vector3(4f, 2f, 0f), 10f);
        host.Step();

        Assert.Same(first, again);
        Assert.False(again.IsParked);
        Assert.Equal(2, spark.starts);
        // One step after the reset takes 0.1 off the authored 0.25; without the reset the result
        // would be 0.05 - 0.1 = -0.05.
        Assert.Equal(0.25f - 0.1f, spark.fade, 5);
        Assert.Equal(new Vector3(4f, 2f, 0f), again.Position);
        Assert.Equal(10f, again.Rotation);
        Assert.Equal(new Vector3(2f), again.LocalScale);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.8f), again.GetBehaviour<SpriteRenderer>()!.Color);
        // The only instance is in use again, so the pool is empty and a new one has to be built.
        var fresh = host.Engine.Instantiate(template, Vector3.Zero);
        Assert.NotSame(first, fresh);
    }

    [Fact]
    public void APictureHandedOutAgainForgetsTheDrawingNumbersSetInItsLastUse()
    {
        var host = Hosts.Empty();
        var template = SparkTemplate();
        var first = host.Engine.Instantiate(template, Vector3.Zero);
        first.GetBehaviour<SpriteRenderer>()!.SetFloat("_CutOff", 0.4f);
        host.Step();
        first.Release();

        var picture = host.Engine.Instantiate(template, Vector3.Zero).GetBehaviour<SpriteRenderer>()!;

        // HasFloat is asked as well, because a number that was never set also reads as 0.
        Assert.False(picture.HasFloat("_CutOff"));
        Assert.Equal(0f, picture.GetFloat("_CutOff"));
        picture.SetFloat("_CutOff", 0.7f);
        Assert.Equal(0.7f, picture.GetFloat("_CutOff"));
    }

    [Fact]
    public void ARevivedInstanceDrawsTheSameRandomNumbersAsAFreshOneWould()
    {
        float[] Draws(bool reuse)
        {
            // Both runs use the same seed, so their draws can differ only through the way the
            // instances are made.
            var host = new Hosting.HeadlessHost(SpriteLibrary.Empty, seed: 9);
            var template = SparkTemplate();
            var draws = new List<float>();
            for (var round = 0; round < 3; round++)
            {
                var made = host.Engine.Instantiate(template, Vector3.Zero);
                host.Step();
                draws.Add(made.GetBehaviour<Spark>()!.drawn);
                // A released instance comes back in the next round, while a destroyed one is
                // replaced by a newly built one. Equal draws mean that reviving uses up the same
                // random numbers as building.
                if (reuse)
                    made.Release();
                else
                    made.Destroy();
            }
            return [.. draws];
        }

        Assert.Equal(Draws(reuse: false), Draws(reuse: true));
    }

    [Fact]
    public void ARevivedInstanceTakesItsTurnAfterObjectsMadeBeforeItAsANewOneWould()
    {
        var host = Hosts.Empty();
        var journal = new List<string>();
        var pooled = new Template("pooled", root => root.AddBehaviour<Stepper>()) { Pooled = true };
        var first = host.Engine.Instantiate(pooled, Vector3.Zero);
        first.GetBehaviour<Stepper>()!.Journal = journal;
        var later = host.Engine.CreateObject("later").AddBehaviour<Stepper>();
        later.Journal = journal;
        host.Step();
        Assert.Equal(["pooled", "later"], journal);

        first.Release();
        Assert.Same(first, host.Engine.Instantiate(pooled, Vector3.Zero));
        journal.Clear();
        host.Step(2);

        // The pooled object was made first and ran first; being handed out again counts as being
        // made now, so it runs after "later".
        Assert.Equal(["later", "pooled", "later", "pooled"], journal);
    }

    [Fact]
    public void ADelayedRemovalMeantForAnEarlierUseLeavesTheNextUseAlone()
    {
        var host = Hosts.Empty();
        var template = SparkTemplate();
        var first = host.Engine.Instantiate(template, Vector3.Zero);
        // The removal falls due after 0.5 s, but the instance is released after one step. The 1 s
        // run of its next use goes past that moment, so a removal still pending would hit the
        // wrong use.
        first.Destroy(0.5f);
        host.Step();
        first.Release();

        var again = host.Engine.Instantiate(template, Vector3.Zero);
        host.RunSeconds(1f);

        Assert.Same(first, again);
        Assert.False(again.IsGone);
    }

    [Fact]
    public void AnInstanceWithABehaviourThatCannotBeResetIsDestroyedInstead()
    {
        var host = Hosts.Empty();
        var template = SparkTemplate(withKeepsake: true);
        var first = host.Engine.Instantiate(template, Vector3.Zero);
        host.Step();

        // Keepsake does not override CanRevive, and one such behaviour is enough to make Release
        // destroy the whole object.
        first.Release();

        Assert.True(first.IsGone);
        Assert.NotSame(first, host.Engine.Instantiate(template, Vector3.Zero));
    }

    [Fact]
    public void AParkedInstanceGoesWithTheSceneAndIsNotHandedOutAfterwards()
    {
        var host = Hosts.Empty();
        var template = SparkTemplate();
        host.Engine.Scenes.Register("Next", _ => { });
        var first = host.Engine.Instantiate(template, Vector3.Zero);
        host.Step();
        first.Release();

        // Switches the scene during the call, with no frame in between, so the parked instance is
        // gone by the next line.
        host.Engine.Scenes.LoadNow("Next");

        Assert.True(first.IsGone);
        Assert.NotSame(first, host.Engine.Instantiate(template, Vector3.Zero));
    }

    [Fact]
    public void APoolFilledAheadHandsOutInstancesThatStartStepAndDrawAsFreshOnesWould()
    {
        (float[] Draws, string[] Journal, int Roots) Run(bool warm)
        {
            var host = new Hosting.HeadlessHost(SpriteLibrary.Empty, seed: 4);
            var journal = new List<string>();
            var template = new Template("spark", root =>
            {
                root.AddBehaviour<Spark>();
                root.AddBehaviour<Stepper>();
            }) { Pooled = true };
            // Four are made ahead and three are used below, so the pool covers all of them.
            if (warm)
                host.Engine.WarmPool(template, 4);
            // Counted before the test makes any object, so a waiting instance that slipped into
            // the scene would show.
            var roots = host.Engine.Roots.Count;
            var plain = host.Engine.CreateObject("plain");
            plain.AddBehaviour<Stepper>().Journal = journal;
            // This spark is added before the instances and draws ahead of them, so its number
            // would change too if filling the pool used up random numbers.
            var plainSpark = plain.AddBehaviour<Spark>();
            var made = new List<SceneObject>();
            for (var i = 0; i < 3; i++)
            {
                made.Add(host.Engine.Instantiate(template, Vector3.Zero));
                made[i].Name = "spark " + i;
                made[i].GetBehaviour<Stepper>()!.Journal = journal;
            }
            host.Step(2);
            // Building an instance ahead must not count as a start: each has exactly one, from its
            // use in the scene.
            Assert.All(made, m => Assert.Equal(1, m.GetBehaviour<Spark>()!.starts));
            return ([plainSpark.drawn, .. made.Select(m => m.GetBehaviour<Spark>()!.drawn)], [.. journal], roots);
        }

        var fresh = Run(warm: false);
        var warmed = Run(warm: true);

        Assert.Equal(fresh.Draws, warmed.Draws);
        Assert.Equal(fresh.Journal, warmed.Journal);
        // the instances waiting in the pool are not part of the scene
        Assert.Equal(0, warmed.Roots);
    }

    [Fact]
    public void AParkedInstanceLeavesTheRootsAndComesBackWhenHandedOutAgain()
    {
        var host = Hosts.Empty();
        var template = SparkTemplate();
        var keeper = host.Engine.CreateObject("keeper");
        var first = host.Engine.Instantiate(template, Vector3.Zero);
        host.Step();

        first.Release();
        // The parked instance leaves the roots during Release, without waiting for a step.
        Assert.Equal([keeper], host.Engine.Roots);
        Assert.Same(first, host.Engine.Instantiate(template, Vector3.Zero));
        host.Step();

        Assert.Equal([keeper, first], host.Engine.Roots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APoolHandsOutTheInstanceParkedLastOrTheOneParkedLongestAgo(bool oldestFirst)
    {
        var host = Hosts.Empty();
        var template = new Template("Spark", root => root.AddBehaviour<Spark>()) { Pooled = true, OldestFirst = oldestFirst };
        host.Engine.WarmPool(template, 2);
        // more at once than the pool had room for, parked in an order of their own
        var made = Enumerable.Range(0, 5).Select(_ => host.Engine.Instantiate(template, Vector3.Zero)).ToList();
        int[] parkedOrder = [3, 0, 4, 1, 2];
        foreach (var i in parkedOrder)
            made[i].Release();

        var handedOut = Enumerable.Range(0, 5).Select(_ => host.Engine.Instantiate(template, Vector3.Zero)).ToList();

        var expected = parkedOrder.Select(i => made[i]);
        // Parked in the order 3, 0, 4, 1, 2, they come back in that order when the oldest goes
        // first, and otherwise as 2, 1, 4, 0, 3.
        Assert.Equal(oldestFirst ? expected : expected.Reverse(), handedOut);
        Assert.Equal(5, handedOut.Distinct().Count());
    }

    [Fact]
    public void APoolIsNotFilledAheadWithInstancesThatCouldNotBeHandedOutAgain()
    {
        var host = Hosts.Empty();

        host.Engine.WarmPool(SparkTemplate(withKeepsake: true), 5);

        // The request is refused with a warning and without an exception, and no half-made
        // instance is left in the scene.
        Assert.Empty(host.Engine.Roots);
        Assert.Contains(host.Log.Lines, l => l.Level == Services.LogLevel.Warning && l.Text.Contains("\"Spark\" cannot be filled ahead", StringComparison.Ordinal));
    }
}
