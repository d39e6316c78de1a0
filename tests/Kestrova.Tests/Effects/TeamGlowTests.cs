/*
 * Spawns one unit on each side and checks that each glows in its side's colour, and that killing
 * one puts out its glow alone.
 */
using Kestrova.Combat;
using Kestrova.Content;
using Kestrova.Content.Templates;
using Kestrova.Platform.Drawing;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class TeamGlowTests
{
    [Fact]
    public void Every_unit_stands_in_a_pool_of_its_sides_colour_that_goes_out_when_it_dies()
    {
        var match = MatchHarness.Quiet();
        var friend = match.Spawn(12, Unit.T_GOOD);
        var enemy = match.Spawn(12, Unit.T_BAD);
        match.Frame();
        SpriteRenderer Glow(Unit unit) => unit.Object.GetBehaviourInChildren<TeamGlow>()!.GetBehaviour<SpriteRenderer>()!;
        // The expected colour borrows the glow's own alpha, so only red, green and blue are really
        // compared.
        Assert.Equal(TeamColors.Player with { A = Glow(friend).Color.A }, Glow(friend).Color);
        Assert.Equal(TeamColors.Opponent with { A = Glow(enemy).Color.A }, Glow(enemy).Color);

        enemy.damage(1e6f);
        match.Frame();
        Assert.False(Glow(enemy).Enabled);
        Assert.True(Glow(friend).Enabled);
    }
}
