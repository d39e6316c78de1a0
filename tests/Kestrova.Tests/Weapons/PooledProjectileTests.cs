using System.Globalization;
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Content.Templates;
using Kestrova.Match;
using Kestrova.Platform.Scene;
using Kestrova.Tests.Harness;
using Kestrova.Weapons;
using static Kestrova.Tests.Weapons.WeaponFixtures;

namespace Kestrova.Tests.Weapons;

/// <summary>A projectile handed out again lives step for step as a newly built one: the same flight, the same hurt done, the same draws.</summary>
public sealed class PooledProjectileTests
{
    private static Unit? target;

    // an enemy that stands under every shot and outlives them all
    private static MatchHarness Field()
    {
        var match = MatchWithFixtureTurrets();
        target = Place(match, Unit.T_BAD, 0f);
        target.health = target.maxHealth = 1e6f;
        match.Frame();
        return match;
    }

    private static string World(MatchHarness match) => string.Create(
        CultureInfo.InvariantCulture, $"target health {target!.health}, {match.Engine.Roots.Count} roots");

    private static float Health(string line)
    {
        var from = line.IndexOf("target health ", StringComparison.Ordinal) + "target health ".Length;
        return float.Parse(line[from..line.IndexOf(',', from)], CultureInfo.InvariantCulture);
    }

    private static SceneObject Pour(MatchHarness match)
    {
        var template = match.Engine.Resources.Load<Platform.Resources.Template>(BulletTemplates.PathOf(5))!;
        // it settles 116 px ahead of where it is fired, over the enemy's middle
        var box = target!.Box;
        var pour = match.Engine.Instantiate(template, new Vector3(box.Center.X + (116f * Game.P2U), box.Center.Y, 0f), 180f);
        var shot = pour.GetBehaviour<OilPour>()!;
        shot.team = Unit.T_GOOD;
        shot.damage = 14;
        shot.init();
        return pour;
    }

    private static SceneObject Bomb(MatchHarness match)
    {
        var bomb = match.Engine.Instantiate(PrefabCache.Bomb!, new Vector3(target!.Box.Center.X, 2f, 0f));
        bomb.GetBehaviour<SpecialBomb>()!.team = Unit.T_GOOD;
        return bomb;
    }

    public static TheoryData<string> Kinds => ["oil pour", "bomb"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_shot_handed_out_again_flies_hurts_and_draws_as_a_new_one(string kind)
    {
        var (reused, fresh) = kind == "bomb"
            ? RevivalProbe.Compare(Field, "Specials/Bomb", Bomb, World)
            : RevivalProbe.Compare(Field, BulletTemplates.PathOf(5), Pour, World);

        Assert.Equal(fresh, reused);
        // the shot did what it is for: the enemy under it was hurt while it lived
        Assert.True(Health(fresh[^2]) < Health(fresh[1]), $"the {kind} hurt nobody");
    }
}
