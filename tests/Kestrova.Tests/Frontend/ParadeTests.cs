/*
 * Drives the main menu's walking figures through a MatchHarness and checks their order, pace,
 * animation and removal. A test starts the menu, advances it by steps or seconds, then reads the
 * menu's own state: currentUnit for the newest figure, units for those still walking and index for
 * the next template. Expected positions come from the camera's screen edges, so they follow the
 * view.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Frontend;

public sealed class ParadeTests
{
    [Fact]
    public void Figures_enter_every_seven_seconds_in_template_order_and_the_sixteenth_is_template_0_again()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        var seen = new List<string>();
        Unit? last = null;
        // The sixteenth entry comes fifteen gaps, or 105 seconds, after the first, and a
        // seventeenth would come at 112, so the step count has to end the loop between the two.
        for (var step = 0; step < 5400; step++)
        {
            match.Step();
            if (menu.currentUnit != last)
            {
                last = menu.currentUnit!;
                seen.Add(last.Object.Name);
            }
        }
        Assert.Equal(16, seen.Count);
        Assert.Equal(UnitTable.TemplatePaths.Take(15).Append(UnitTable.TemplatePaths[0]), seen);
        Assert.Equal(1, menu.index);
    }

    [Fact]
    public void A_figure_walks_right_at_its_pace_without_fighting_and_leaves_past_the_right_edge()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        match.RunSeconds(1f);
        var figure = Assert.Single(menu.units);
        var camera = match.Engine.MainCamera!;
        Assert.False(figure.Enabled);
        Assert.Equal(camera.ScreenToWorld(System.Numerics.Vector3.Zero).X - 1f, figure.Object.Position.X, 2);
        Assert.Equal(Game.GROUND_LEVEL, figure.Object.Position.Y);
        Assert.Equal(5f, figure.Object.Position.Z);

        var x = figure.Object.Position.X;
        match.RunSeconds(2f);
        Assert.Equal(x + 1.4f, figure.Object.Position.X, 2);
        Assert.Equal("Walk", figure.Object.GetBehaviourInChildren<AnimationPlayer>()!.CurrentState);

        var rightEdge = camera.ScreenToWorld(new System.Numerics.Vector3(match.Engine.Screen.Width, 0f, 0f)).X;
        // Time for the figure's trailing edge to reach the right of the screen at 0.7 units a
        // second; the extra 0.1 below leaves room for the removal.
        var seconds = (rightEdge - figure.Box.Min.X) / 0.7f;
        match.RunSeconds(seconds + 0.1f);
        Assert.True(figure.Object.IsGone);
        Assert.DoesNotContain(figure, menu.units);
        Assert.Empty(menu.toRemove);
    }

    [Fact]
    public void Skeleton_figures_walk_on_their_walk_animation()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        var skeletonType = Enumerable.Range(0, 15).First(t => Kestrova.Content.Units.UnitRigs.ForType(t).Skeleton);
        // Setting index first makes setUpNewUnit bring in the skeleton type at once, with no wait
        // for its turn.
        menu.index = skeletonType;
        menu.setUpNewUnit();
        match.Step(10);
        var spine = Assert.IsType<UnitSpine>(menu.currentUnit);
        var skeleton = spine.Object.GetBehaviourInChildren<Skeleton>()!;
        Assert.Equal(spine.walkAnimation, skeleton.CurrentAnimationName);
        Assert.True(skeleton.TrackTime > 0.1f);
    }
}
