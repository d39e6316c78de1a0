using System.Globalization;
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Content.Templates;
using Kestrova.Match;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Tests.Harness;
using Kestrova.Weapons;

namespace Kestrova.Tests.Weapons;

/// <summary>
/// A special's comet, arrow or beam circle handed out again falls, strikes and goes step for step as a newly
/// built one; so does a special's controller fired again, on either side, and the beam's flash.
/// </summary>
public sealed class PooledSpecialTests
{
    private static readonly List<Unit> Foes = [];

    // a line of sturdy opponents across the field, so what falls from the sky meets someone
    private static MatchHarness Field()
    {
        var match = MatchHarness.Quiet();
        Foes.Clear();
        var left = match.Game.baseFriendly.Box.Max.X + 1f;
        var right = match.Game.baseEnemy.Box.Min.X - 1f;
        for (var i = 0; i < 8; i++)
        {
            var foe = match.Spawn(0, Unit.T_BAD);
            foe.Object.Position = foe.Object.Position with { X = left + ((right - left) * i / 7f) };
            foe.speed = 0f;
            Foes.Add(foe);
        }
        match.Frame();
        foreach (var foe in Foes)
            foe.health = foe.maxHealth = 1e6f;
        return match;
    }

    private static SceneObject Cast(MatchHarness match, Template template, Vector3? at = null)
    {
        var piece = at is { } place ? match.Engine.Instantiate(template, place) : match.Engine.Instantiate(template);
        piece.GetBehaviourInChildren<Bullet>()!.team = Unit.T_GOOD;
        return piece;
    }

    private static SceneObject Circle(MatchHarness match) =>
        Cast(match, PrefabCache.BeamCircle!, new Vector3(Foes[3].Box.Center.X, Game.GROUND_LEVEL, 0f));

    private static string World(MatchHarness match)
    {
        var hurt = 0f;
        foreach (var foe in Foes)
            hurt += foe.maxHealth - foe.health;
        return string.Create(CultureInfo.InvariantCulture, $"foes hurt {hurt}, {match.Engine.Roots.Count} roots, coins {match.Game.coins}");
    }

    public static TheoryData<string> Kinds => ["Specials/Comet", "Specials/Arrows", "Specials/BeamCircle"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_piece_of_a_special_handed_out_again_falls_and_strikes_as_a_new_one(string path)
    {
        Func<MatchHarness, SceneObject> use = path == "Specials/BeamCircle"
            ? Circle
            : match => Cast(match, match.Engine.Resources.Load<Template>(path)!);

        var (reused, fresh) = RevivalProbe.CompareOldestFirst(Field, path, use, World);

        Assert.Equal(fresh, reused);
        // it did what it is for: it moved while it lived, and the circle struck the foe under it
        Assert.NotEqual(fresh[1].Split(" | ")[0], fresh[^2].Split(" | ")[0]);
        if (path == "Specials/BeamCircle")
            Assert.DoesNotContain("foes hurt 0,", fresh[^2], StringComparison.Ordinal);
    }

    public static TheoryData<string, int> Controllers => new()
    {
        { "Specials/SpecialComets", Unit.T_GOOD },
        { "Specials/SpecialArrows", Unit.T_GOOD },
        { "Specials/SpecialHeal", Unit.T_BAD },
        { "Specials/SpecialBomber", Unit.T_GOOD },
        { "Specials/SpecialBomber", Unit.T_BAD },
        { "Specials/SpecialBeam", Unit.T_GOOD },
        { "Specials/SpecialBeam", Unit.T_BAD },
    };

    // as a base fires one: made, then told its side
    [Theory]
    [MemberData(nameof(Controllers))]
    public void A_special_fired_again_from_its_pool_acts_as_a_new_one(string path, int team)
    {
        SceneObject Fire(MatchHarness match)
        {
            var created = match.Engine.Instantiate(match.Engine.Resources.Load<Template>(path)!);
            created.GetBehaviourInChildren<Special>(includeInactive: true)!.team = team;
            return created;
        }

        static string Healing(MatchHarness match) => World(match) + $", healing {Foes.Count(foe => foe.isSpecialHealing)}";

        var (reused, fresh) = RevivalProbe.Compare(Field, path, Fire, Healing);

        Assert.Equal(fresh, reused);
    }

    [Fact]
    public void The_beams_flash_handed_out_again_fades_as_a_new_one()
    {
        static SceneObject Flash(MatchHarness match) => match.Engine.Instantiate(match.Engine.Resources.Load<Template>(EffectTemplates.BeamFlash)!);

        var (reused, fresh) = RevivalProbe.Compare(Field, EffectTemplates.BeamFlash, Flash, World);

        Assert.Equal(fresh, reused);
        Assert.True(fresh.Count > 3, "the flash went at once");
    }
}
