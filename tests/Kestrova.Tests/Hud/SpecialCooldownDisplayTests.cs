/*
 * Checks the cooldown drawn over the special button by firing the special, then reading the sweep
 * and the seconds on the way and after the end.
 */
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Hud;

public sealed class SpecialCooldownDisplayTests
{
    [Fact]
    public void The_special_shows_a_sweep_over_the_time_left_and_the_whole_seconds_until_it_is_ready()
    {
        var match = MatchHarness.Quiet();
        var hud = match.Hud;
        match.Frame();
        Assert.False(hud.specialCooldown.Enabled);
        Assert.False(hud.specialSeconds!.Enabled);

        match.Game.baseFriendly.special();
        match.RunSeconds(10.5f);
        Assert.True(hud.specialCooldown.Enabled);
        // These figures fit a cooldown of 50 seconds: after 10.5 there are 39.5 left, rounded up
        // to 40, and the sweep is 39.5 / 50 = 0.79.
        Assert.Equal("40", hud.specialSeconds.Text);
        Assert.InRange(hud.specialCooldown.GetFloat("_Sweep"), 0.77f, 0.81f);

        match.RunSeconds(40f);
        Assert.False(hud.specialCooldown.Enabled);
        Assert.False(hud.specialSeconds.Enabled);
    }
}
