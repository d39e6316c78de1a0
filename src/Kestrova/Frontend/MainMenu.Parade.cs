/*
 * Feeds and moves the walkers behind the menu. setUpNewUnit, first invoked from OnStart, adds a
 * unit to the shared list and schedules its own next call. MoveParade, called from OnFrame,
 * animates and shifts each listed unit, then destroys and unlists those past the right edge.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Animation;

namespace Kestrova.Frontend;

// The parade: one unit of each of the first fifteen types in turn walks across the background, a new one every 7 seconds.
public sealed partial class MainMenu
{
    public List<Unit> units = [];
    public List<Unit> toRemove = [];
    public int index;
    public Unit? currentUnit;

    public void setUpNewUnit()
    {
        if (PrefabCache.prefabs[index] is { } template && MainCamera is { } camera)
        {
            // One world unit left of the screen's edge, so the figure walks into view.
            var left = camera.ScreenToWorld(Vector3.Zero).X;
            var figure = Engine.Instantiate(template, new Vector3(left - 1f, Game.GROUND_LEVEL, 5f));
            // a figure of the parade neither fights nor walks by itself
            var unit = figure.GetBehaviour<Unit>()!;
            unit.Enabled = false;
            currentUnit = unit;
            units.Add(unit);
        }
        // Advances even when nothing was spawned, so a missing prefab or camera costs one turn and
        // the chain goes on; 14 wraps to 0.
        index = (index + 1) % 15;
        Invoke(setUpNewUnit, 7f);
    }

    private void MoveParade()
    {
        var dt = Clock.DeltaTime;
        var camera = MainCamera;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            var figure = unit.Object;
            if (unit is UnitSpine spine && figure.GetBehaviourInChildren<Skeleton>() is { } skeleton)
            {
                // Set only on a change, as setting it every frame would keep restarting the walk.
                if (skeleton.CurrentAnimationName != spine.walkAnimation)
                    skeleton.SetAnimation(0, spine.walkAnimation, true);
                skeleton.Advance(dt);
            }
            else if (figure.GetBehaviourInChildren<AnimationPlayer>() is { } player && !player.IsPlaying("Walk"))
            {
                player.Play("Walk");
            }
            figure.Position += new Vector3(Game.P2U * 0.7f * dt * 40f, 0f, 0f);
            if (camera != null && camera.WorldToScreen(new Vector3(unit.Box.Min, 0f)).X > Engine.Screen.Width)
            {
                figure.Destroy();
                toRemove.Add(unit);
            }
        }
        // Removed after the loop, since removing inside it would shift the next unit into the
        // current slot and skip it.
        for (var i = 0; i < toRemove.Count; i++)
            units.Remove(toRemove[i]);
        toRemove.Clear();
    }
}
