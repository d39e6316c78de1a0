/*
 * Sets a base's health directly, runs frames, and reads the outcome from its BaseDamage behaviour:
 * cracks and fires while it stands, the scale of its art once it has fallen.
 */
using Kestrova.Content.Scenery;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class BaseDamageTests
{
    [Theory]
    [InlineData(1f, false, 0)]
    [InlineData(0.7f, true, 0)]
    [InlineData(0.4f, true, 1)]
    [InlineData(0.1f, true, 3)]
    public void A_base_cracks_then_burns_as_its_health_falls(float left, bool cracked, int fires)
    {
        var match = MatchHarness.Quiet();
        var home = match.Game.baseEnemy;
        match.Frame();
        // The share is taken of maxHealth, so 0.4 means 40% left, which must show cracks and one
        // fire.
        home.health = home.maxHealth * left;
        match.Frame();
        var damage = home.GetBehaviour<BaseDamage>()!;
        Assert.Equal(cracked, damage.cracks!.Enabled);
        Assert.Equal(fires, damage.fires.Count(fire => fire.ActiveSelf));
    }

    [Fact]
    public void A_fallen_base_sinks_into_itself_over_a_few_seconds_and_stays_down()
    {
        var match = MatchHarness.Quiet();
        var home = match.Game.baseEnemy;
        match.Frame();
        home.health = 0f;
        match.Frame(0.5f);
        var art = home.GetBehaviour<BaseDamage>()!.art!;
        var partway = art.LocalScale.Y;
        // After half a second the art must be lower than full height but not yet at its resting
        // 0.45.
        Assert.InRange(partway, 0.46f, 0.99f);
        // Twelve frames of 0.5 s add six seconds, enough to finish sinking and show that it stays
        // down.
        for (var i = 0; i < 12; i++)
            match.Frame(0.5f);
        Assert.Equal(0.45f, art.LocalScale.Y, 3);
        // Only the height shrinks; the horizontal scale stays at -1, so the sinking must not reset
        // its sign.
        Assert.Equal(-1f, art.LocalScale.X);
    }
}
