using System.Numerics;
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// The world-war age's special: a bomber flies 4 px a step across the field, dropping a bomb every 15 steps,
/// for just over 1100 px. The opponent's starts 1000 px further right and flies left.
/// </summary>
public sealed class SpecialBomber : Special
{
    public bool hasSwitched;
    private int cc;
    private float startPosition;
    private int dir = 1;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        hasSwitched = ((SpecialBomber)authored).hasSwitched;
        cc = 0;
        startPosition = 0f;
        dir = 1;
    }

    protected override void OnStart() => startPosition = Object.Position.X;

    protected override void OnFixedStep()
    {
        var game = Game.current;
        if (game.isPaused)
            return;
        var pace = SpecialCadences.Standard;
        if (team == 1 && !hasSwitched)
        {
            startPosition = Object.Position.X + (pace.OpponentStartAhead * Game.P2U);
            Object.Position = Object.Position with { X = startPosition };
            var scale = Object.LocalScale;
            Object.LocalScale = scale with { X = -scale.X };
            dir = -1;
            hasSwitched = true;
        }
        cc++;
        var x0 = Object.Position.X;
        if (cc == pace.BombEvery)
        {
            Release(PrefabCache.Bomb, BodyCentre());
            cc = 0;
        }
        game.shakeCamera();
        Object.Position += new Vector3(pace.BomberSpeed * dir * Game.P2U, 0f, 0f);
        if (MathF.Abs(x0 - startPosition) / Game.P2U > pace.BomberRange)
            Object.Destroy();
    }

    // bombs leave from the line the plane flies along; its picture hangs a little below it, clear of the HUD band
    private Vector3 BodyCentre() => Object.Position;
}
