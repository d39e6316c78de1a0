/*
 * Releases a single crackling spark and steps the match until its white specks appear, then checks
 * that the spark has stopped and its crackle was played.
 */
using System.Numerics;
using Kestrova.Content;
using Kestrova.Effects;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class FireworkSparkTests
{
    [Fact]
    public void A_willow_spark_crackles_into_white_specks_as_it_dies_and_plays_its_crackle()
    {
        var match = MatchHarness.Quiet();
        var template = match.Engine.Resources.Load<Template>(ResourcePaths.FireworkSpark);
        var spark = FireworkSpark.Release(match.Engine, template, new Vector3(0f, 2f, 0f), Vector2.Zero, Color.FromHex("#ffd27a"))!;
        spark.crackles = true;
        spark.crackleClip = match.Engine.Resources.Load<Platform.Audio.AudioClip>(ResourcePaths.FireworkCrackleSound);
        var specks = 0;
        // Stops at the first step with specks, so the asserts below see the moment of the burst.
        for (var i = 0; i < 200 && specks == 0; i++)
        {
            match.Step();
            // The spark's own colour has a blue of 0x7a, about 0.48, so embers tinted like it are
            // not counted.
            specks = match.Engine.Roots.Count(o => o.Name == ResourcePaths.FireworkEmber && o.ActiveInHierarchy && o.GetBehaviour<SpriteRenderer>()!.Color.B > 0.99f);
        }
        Assert.True(specks >= 3, $"{specks} white specks");
        Assert.False(spark.IsRunning);
        Assert.Contains(match.Engine.Audio.Plays, p => p.Clip == ResourcePaths.FireworkCrackleSound);
    }
}
