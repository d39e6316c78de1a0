/*
 * Checks how PrefabCache fills its static tables from the engine's resources, and how two cache
 * objects settle on one shared instance. The cache tests each build a MatchHarness, add templates
 * where needed, then start the match, run a frame or call load directly. The training-time test
 * needs no match and reads UnitTable alone.
 */
using Kestrova.Match;
using Kestrova.Platform.Resources;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class PrefabCacheTests
{
    [Fact]
    public void Particles_fill_indices_one_to_fourteen_and_leave_the_ends_empty()
    {
        var match = new MatchHarness();
        for (var i = 1; i <= 14; i++)
            match.AddTemplate("Particles/Part" + i, _ => { });
        match.Start();
        // Slots 0 and 15 exist but hold null, so code that walks the whole array has to expect
        // gaps at both ends.
        Assert.Null(PrefabCache.particles[0]);
        Assert.Null(PrefabCache.particles[15]);
        Assert.Equal("Particles/Part1", PrefabCache.particles[1]!.Name);
        Assert.Equal("Particles/Part14", PrefabCache.particles[14]!.Name);
    }

    [Fact]
    public void Two_catalogue_objects_starting_together_leave_one_that_is_the_instance()
    {
        var match = new MatchHarness();
        var first = match.Engine.CreateObject("Prefab Cache").AddBehaviour<PrefabCache>();
        var second = match.Engine.CreateObject("Prefab Cache").AddBehaviour<PrefabCache>();
        match.Frame();
        var live = match.Engine.Roots.Where(o => o.Name == "Prefab Cache" && !o.IsGone).ToList();
        Assert.Single(live);
        Assert.Same(PrefabCache.instance, live[0].GetBehaviour<PrefabCache>());
        // Exactly one of the two must be gone; which one survives is left open.
        Assert.True(first.IsGone ^ second.IsGone);
    }

    [Fact]
    public void A_resource_of_the_wrong_kind_stops_loading_with_a_type_error()
    {
        var match = new MatchHarness();
        match.AddTemplate("Sounds/dead0", _ => { });
        Assert.Throws<ResourceTypeException>(() => PrefabCache.load(match.Engine.Resources));
    }

    [Theory]
    [InlineData(11, 7.5f)]
    [InlineData(3, 1.75f)]
    [InlineData(0, 1f)]
    public void Training_times_come_from_the_unit_table(int type, float seconds)
    {
        // The table counts in fortieths of a second: 7.5 seconds for type 11 is a buildTime of
        // 300, and 1.75 seconds for type 3 is 70.
        Assert.Equal(seconds, UnitTable.Create()[type].buildTime / 40f);
    }
}
