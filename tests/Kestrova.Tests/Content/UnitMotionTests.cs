/*
 * Poses each unit's rig through its walk and idle loops and measures how far the loose bones turn.
 * Bones are found by name and rigs without them are skipped, so a final count makes sure the
 * search did find them.
 */
using Kestrova.Content.Units;
using Kestrova.Match;
using Kestrova.Platform.Animation;

namespace Kestrova.Tests.Content;

/// <summary>The units' looping motion: loose things hung on bones of their own move with the steps and the breath.</summary>
public sealed class UnitMotionTests
{
    private static readonly string[] LooseThings = ["cape", "plume", "scarf", "pennant", "tails"];

    /// <summary>
    /// Ignores case because rigs differ between "Walk" and "walk". Single throws unless exactly one
    /// looping animation matches.
    /// </summary>
    private static RigAnimation Loop(RigDefinition rig, string name) =>
        rig.Animations.Values.Single(a => a.Loop && string.Equals(a.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Samples 32 even moments, leaving out the end because a loop's end meets its start. The
    /// result is the spread of the local rotation: from -3 to 2 gives 5.
    /// </summary>
    private static float SwingOf(RigDefinition rig, RigAnimation animation, int bone)
    {
        var pose = new RigPose(rig);
        var least = float.MaxValue;
        var most = float.MinValue;
        for (var i = 0; i < 32; i++)
        {
            pose.Apply(animation, animation.Length * i / 32f);
            least = MathF.Min(least, pose.LocalRotation[bone]);
            most = MathF.Max(most, pose.LocalRotation[bone]);
        }
        return most - least;
    }

    [Fact]
    public void Capes_plumes_scarves_pennants_and_headband_tails_swing_in_every_walk_and_idle()
    {
        var found = 0;
        for (var type = 0; type < UnitTable.Count; type++)
        {
            var rig = UnitRigs.ForType(type).Rig;
            foreach (var name in LooseThings)
            {
                var bone = rig.IndexOfBone(name);
                if (bone < 0)
                    continue;
                found++;
                foreach (var loop in (string[])["walk", "idle"])
                {
                    var swing = SwingOf(rig, Loop(rig, loop), bone);
                    Assert.True(swing >= 4f, $"type {type}: the {name} swings only {swing:0.0}° in the {loop}");
                }
            }
        }
        // the duelist's cape and plume, the musketeer's plume, the knight's pennant, three scarves, three headbands' tails
        Assert.Equal(10, found);
    }
}
