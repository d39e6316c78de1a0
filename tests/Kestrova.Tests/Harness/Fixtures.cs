using System.Numerics;
using Kestrova.Combat;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Scene;

namespace Kestrova.Tests.Harness;

/// <summary>Small templates with exact numbers, for cases the real content's tuning would blur.</summary>
public static class Fixtures
{
    /// <summary>A frame-animated unit with health 100 and cost 25, a 1×2 box standing on its origin, and every state.</summary>
    public static Action<SceneObject> Unit(float health = 100f, int cost = 25, float weaponRange = 30f, float rangedRange = 0f, float damage = 10f, float speed = 0.7f, int buildTime = 40) => root =>
    {
        var unit = root.AddBehaviour<Unit>();
        unit.health = health;
        unit.cost = cost;
        unit.weaponRange = weaponRange;
        unit.rangedWeaponRange = rangedRange;
        unit.weaponDamage = damage;
        unit.rangedWeaponDamage = damage;
        unit.speed = speed;
        unit.buildTime = buildTime;
        var box = root.AddBehaviour<BoxCollider>();
        box.Size = new Vector2(1f, 2f);
        box.Offset = new Vector2(0f, 1f);
        root.AddBehaviour<PhysicsBody>();
        var body = root.Engine.CreateObject("Body", root);
        var player = body.AddBehaviour<AnimationPlayer>();
        body.AddBehaviour<AttackTrigger>();
        foreach (var state in new[] { "Walk", "Idle", "WalkShoot", "Shoot", "Die" })
        {
            var calls = state.Contains("Shoot", StringComparison.Ordinal) ? new[] { new AnimationEvent(0.5f, "rangedAttackTrigger") } : [];
            player.AddState(new AnimationState(state, 1f, state != "Die", calls, null));
        }
        player.AddState(new AnimationState("Attack", 1f, true, [new AnimationEvent(0.5f, "attackTrigger")], null));
    };

    /// <summary>A template that only counts how many times it was created.</summary>
    public static Action<SceneObject> Marker(string name, Vector3 position) => root =>
    {
        root.Name = name;
        root.LocalPosition = position;
    };
}
