using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Bench;

/// <summary>
/// Holds a late battle steady for drawing figures: 30 units a side of every age, too tough to die, four
/// turrets on each base, the whole field in view, and blood topped up to about 500 drops in the air (its pool
/// filled ahead to that many, as the match fills the pools for its own fights).
/// </summary>
internal sealed class LateBattle : Behaviour
{
    private const int UnitsPerSide = 30;
    private const int Particles = 500;
    // the top-up and the fight's own blood at their highest; a match fills its pools only for what its own fights make
    private const int BloodPeak = 700;
    private const float WideHalfHeight = 6.9f;

    // the bench's own random numbers, so topping up draws none of the match's
    private readonly Random scatter = new(5);
    private int frames;

    public static void Add(Engine engine) => engine.CreateObject("Late Battle").AddBehaviour<LateBattle>();

    protected override void OnFrame()
    {
        if (Game.instance is not { } game)
            return;
        frames++;
        if (frames == 1)
            Stage(game);
        else if (frames == 2)
            MakeDurable();
        TopUpBlood();
    }

    private void Stage(Game game)
    {
        LateBattleLineup.Stage(game, UnitsPerSide);
        if (PrefabCache.particles[2] is { } blood)
            Engine.WarmPool(blood, BloodPeak);
        MainCamera!.HalfHeight = WideHalfHeight;
        game.cameraPosition = new Vector3(0f, WideHalfHeight - 5f, -10f);
        game.cameraVelocity = Vector2.Zero;
    }

    private static void MakeDurable()
    {
        foreach (var unit in Game.units)
        {
            if (unit is not Base)
                unit.health = unit.maxHealth = 1e9f;
        }
        Game.instance!.baseFriendly.health = Game.instance.baseEnemy.health = 1e9f;
    }

    private void TopUpBlood()
    {
        if (PrefabCache.particles[2] is not { } blood)
            return;
        var layer = Engine.Layers.IndexOf("Blood");
        var live = 0;
        var items = Engine.DrawList.Items;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Layer == layer)
                live++;
        }
        for (var i = live; i < Particles; i++)
        {
            var at = new Vector3((scatter.NextSingle() * 14f) - 7f, Game.GROUND_LEVEL + 0.5f + (scatter.NextSingle() * 2.5f), 0f);
            Engine.Instantiate(blood, at);
        }
    }
}
