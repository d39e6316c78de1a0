using System.Numerics;
using Kestrova.Combat;
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// A bonus pick-up dropped on the middle of the battlefield: it falls, bounces until it rests, and is then
/// taken by the first unit (not base) that touches it; only a player's unit gains from it.
/// </summary>
public abstract class Drop : Behaviour
{
    public int value;
    public int[] ageValues = new int[5];
    public float dy;

    /// <summary>Adds the value where it belongs (coins or experience).</summary>
    protected abstract void Credit(Game game);

    /// <summary>The pop-up template shown over the collector and its text.</summary>
    protected abstract Template? Popup { get; }

    protected abstract string PopupText { get; }

    protected override void OnStart()
    {
        var game = Game.current;
        var x = ((game.baseEnemy.Object.Position.X + game.baseFriendly.Object.Position.X) * 0.5f) + (DropValues.SpreadWidth * Random.Value()) - (DropValues.SpreadWidth / 2f);
        Object.Position = new Vector3(x, Object.Position.Y, 0f);
        value = ageValues[game.age];
    }

    protected override void OnFixedStep()
    {
        var game = Game.current;
        if (game.isPaused)
            return;
        var dt = Clock.DeltaTime;
        var p = Object.Position;
        var y = p.Y + (dy * dt);
        dy -= DropValues.Gravity * dt;
        if (y < Game.GROUND_LEVEL)
        {
            dy *= DropValues.Bounce;
            if (MathF.Abs(dy) < DropValues.RestSpeed)
            {
                y = Game.GROUND_LEVEL;
                dy = 0f;
            }
            else
            {
                y = Game.GROUND_LEVEL + MathF.Abs(Game.GROUND_LEVEL - y);
            }
        }
        Object.Position = new Vector3(p.X, y, p.Z);

        var toucher = getUnitHit();
        if (dy != 0f || Object.Position.Y != Game.GROUND_LEVEL || toucher == null)
            return;
        if (toucher.team == Unit.T_GOOD)
        {
            Audio.PlayOneShot(GetBehaviour<SoundPlayer>()?.Clip, Vector3.Zero, 0.8f);
            Credit(game);
            ShowPopup(toucher);
        }
        Object.Destroy();
    }

    /// <summary>The first unit in registry order (bases aside) whose box touches the drop's.</summary>
    public Unit? getUnitHit()
    {
        if (GetBehaviour<BoxCollider>() is not { } box)
            return null;
        var bounds = box.Bounds;
        var all = Game.units;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not Base && all[i].Box.Intersects(bounds))
                return all[i];
        }
        return null;
    }

    private void ShowPopup(Unit toucher)
    {
        var box = toucher.Box;
        RewardPopup.Show(Engine, Popup, new Vector3(box.Center.X, box.Max.Y, 0f), PopupText);
    }
}
