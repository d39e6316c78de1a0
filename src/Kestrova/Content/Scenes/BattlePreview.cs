using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>
/// A look at the armies: once the match has started, both sides field one unit of every type, spread over
/// the middle of the battlefield, and the camera pulls back to show the whole field with both bases.
/// </summary>
public sealed class BattlePreview : Behaviour
{
    private const float WideHalfHeight = 6.9f;

    private bool staged;

    public static void Add(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.CreateObject("Battle Preview").AddBehaviour<BattlePreview>();
    }

    protected override void OnFrame()
    {
        if (staged || Game.instance is not { } game)
            return;
        staged = true;
        for (var type = 0; type < UnitTable.Count; type++)
        {
            Place(game.spawnUnit(type, Unit.T_GOOD), -0.6f - (type * 0.52f));
            Place(game.spawnUnit(type, Unit.T_BAD), 0.6f + (type * 0.52f));
        }
        // wide enough for both bases, with the ground line kept where it sits in play
        var camera = MainCamera!;
        camera.HalfHeight = WideHalfHeight;
        game.cameraPosition = new Vector3(0f, WideHalfHeight - 5f, -10f);
        game.cameraVelocity = Vector2.Zero;
    }

    private static void Place(Unit unit, float x) => unit.Object.Position = unit.Object.Position with { X = x };
}
