/*
 * Checks the state that GeneralSelection.choose and DifficultySelection.choose leave behind,
 * without starting a match. Both write to static members of Game and GameState, and choosing a
 * general can also write the achievement index into the entry passed in. Building a MatchHarness
 * first resets that shared state, so values a test plants must be set after it.
 */
using Kestrova.Ai;
using Kestrova.Content.Generals;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Generals;

public sealed class GeneralSelectionTests
{
    /// <summary>
    /// One shared instance, because the tests compare it by reference to see that the sprite passed
    /// in is the one stored.
    /// </summary>
    private static readonly Sprite Portrait = new("Frontend/Portraits/Test", 16f, 16f, 8f, 8f);

    private static GeneralData Entry(string key) => GeneralRoster.Create().Single(g => g.name == key);

    /// <summary>
    /// Each row holds the roster key, the difficulty, the opponent type and the achievement index.
    /// The index constant cannot be worked out from the key: Caveman goes with A_G_BROM and Dresko
    /// with A_G_FAVRIC.
    /// </summary>
    public static TheoryData<string, int, Type, int> Generals() => new()
    {
        { "Caveman", Game.D_NORMAL, typeof(CavemanAi), GameState.A_G_BROM },
        { "Grevlo", Game.D_HARDER, typeof(GrevloAi), GameState.A_G_GREVLO },
        { "Tolvane", Game.D_NORMAL, typeof(TolvaneAi), GameState.A_G_TOLVANE },
        { "Ulmaro", Game.D_HARDER, typeof(UlmaroAi), GameState.A_G_ULMARO },
        { "Dresko", Game.D_HARDER, typeof(DreskoAi), GameState.A_G_FAVRIC },
        { "Mireth", Game.D_NORMAL, typeof(MirethAi), GameState.A_G_MIRETH },
        { "Kravosh", Game.D_HARDER, typeof(KravoshAi), GameState.A_G_KRAVOSH },
        { "Vendrik", Game.D_NORMAL, typeof(VendrikAi), GameState.A_G_VENDRIK },
        { "Osmuth", Game.D_NORMAL, typeof(OsmuthAi), GameState.A_G_OSMUTH },
        { "Robot", Game.D_IMPOSSIBLE, typeof(RobotAi), GameState.A_G_ROBOT },
    };

    [Theory]
    [MemberData(nameof(Generals))]
    public void Choosing_a_general_sets_up_its_opponent_difficulty_portrait_and_achievement(string key, int difficulty, Type opponent, int achievement)
    {
        var match = new MatchHarness();
        // Called before the choice because this test goes on to index GameState.achievements.
        GameState.init();
        var entry = Entry(key);
        // Starts from a difficulty that differs from the expected one, so a choice that wrote
        // nothing would fail. Robot expects D_IMPOSSIBLE and starts at D_NORMAL; the other rows
        // start at D_IMPOSSIBLE.
        Game.difficulty = difficulty == Game.D_IMPOSSIBLE ? Game.D_NORMAL : Game.D_IMPOSSIBLE;

        GeneralSelection.choose(match.Log, entry, Portrait);

        Assert.Contains(match.Log.Lines, l => l.Text == "Loading " + key + " Ai");
        Assert.Equal(difficulty, Game.difficulty);
        Assert.IsType(opponent, GameState.enemyAi);
        // The opponent exists but belongs to no game yet, since no match has been started.
        Assert.Null(GameState.enemyAi!.game);
        Assert.Equal(achievement, entry.achievmentId);
        Assert.Equal(entry.screenName, GameState.achievements![achievement].name);
        Assert.Same(entry, Game.generalData);
        Assert.Equal(key, Game.currentGeneral);
        Assert.Same(Portrait, GameState.enemyProfileSprite);
    }

    [Fact]
    public void Choosing_the_same_general_twice_writes_the_same_achievement_and_a_fresh_opponent()
    {
        var match = new MatchHarness();
        var entry = Entry("Mireth");
        GeneralSelection.choose(match.Log, entry, Portrait);
        var first = GameState.enemyAi;
        // Wipes the index written by the first choice; without this the check below would pass
        // even if the second choice wrote nothing.
        entry.achievmentId = -1;
        GeneralSelection.choose(match.Log, entry, Portrait);
        Assert.Equal(GameState.A_G_MIRETH, entry.achievmentId);
        Assert.NotSame(first, GameState.enemyAi);
    }

    [Fact]
    public void A_difficulty_chosen_after_a_general_sets_its_own_difficulty_and_forgets_the_general()
    {
        var match = new MatchHarness();
        GeneralSelection.choose(match.Log, Entry("Robot"), Portrait);
        Assert.Equal(Game.D_IMPOSSIBLE, Game.difficulty);

        DifficultySelection.choose(Game.D_HARDER);

        Assert.Equal(Game.D_HARDER, Game.difficulty);
        Assert.Equal("", Game.currentGeneral);
        Assert.Null(Game.generalData);
        Assert.Null(GameState.enemyProfileSprite);
        Assert.Equal(typeof(EnemyAi), GameState.enemyAi!.GetType());
    }

    /// <summary>
    /// Keys match exactly: a different case or a trailing space is enough to make a general
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData("Zorbek")]
    [InlineData("caveman")]
    [InlineData("Robot ")]
    [InlineData("")]
    public void An_unknown_key_plays_the_standard_opponent_and_leaves_difficulty_and_achievement_alone(string key)
    {
        var match = new MatchHarness();
        // The index 7 and the difficulty below are planted so that the test can see both come
        // through unchanged.
        var entry = new GeneralData { name = key, achievmentId = 7 };
        Game.difficulty = Game.D_HARDER;

        GeneralSelection.choose(match.Log, entry, Portrait);

        Assert.Equal(Game.D_HARDER, Game.difficulty);
        Assert.Equal(7, entry.achievmentId);
        Assert.Equal(typeof(EnemyAi), GameState.enemyAi!.GetType());
        // The entry, its key and the portrait are recorded even though no special opponent was
        // found for them.
        Assert.Same(entry, Game.generalData);
        Assert.Equal(key, Game.currentGeneral);
        Assert.Same(Portrait, GameState.enemyProfileSprite);
        Assert.DoesNotContain(match.Log.Lines, l => l.Text.StartsWith("Loading", StringComparison.Ordinal));
    }
}
