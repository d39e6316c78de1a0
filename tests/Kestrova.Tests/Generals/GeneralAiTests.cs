/*
 * Pins down how each computer general differs: its opening, special attack, unit picks, waves, age
 * advances and turret schedule. Against starts a match with the general chosen through
 * GeneralSelection, and the tests then place the AI's public counters one step short of an event
 * and step the match across it. ForceDecision does this for unit picks, and SpawnedDuring reports
 * what a run of steps added. Counters move once a step, so the number of steps is part of each
 * expectation. Tech levels count from 1, while base ages and unit types count from 0.
 */
using System.Reflection;
using Kestrova.Ai;
using Kestrova.Combat;
using Kestrova.Content.Generals;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Generals;

public sealed class GeneralAiTests
{
    /// <summary>A started match against a general chosen as the menu chooses one; its first step (and opening) has run.</summary>
    private static (MatchHarness Match, EnemyAi Ai) Against(string key, Action<MatchHarness>? before = null)
    {
        // The optional action runs before the general is chosen and the match started, so a
        // replaced unit template is already in place for the opening. The Robot training test
        // relies on this.
        var match = new MatchHarness();
        before?.Invoke(match);
        GeneralSelection.choose(match.Log, GeneralRoster.Create().Single(g => g.name == key), profile: null);
        var ai = GameState.enemyAi!;
        match.Start();
        return (match, ai);
    }

    /// <summary>Makes the next step a decision that passes its chance and countdown checks.</summary>
    private static void ForceDecision(EnemyAi ai)
    {
        ai.uf = 2f;
        ai.timer = ai.step_time;
        // A pick waits until this countdown has passed -5, so -10 clears the check with room to
        // spare.
        ai.u_timer = -10f;
    }

    private static List<int> OpponentUnitTypes() =>
        [.. Game.units.Where(u => u.team == Unit.T_BAD && u is not Base).Select(u => u.typeId).Order()];

    private static List<int> SpawnedDuring(MatchHarness match, int steps)
    {
        // Remembers the units themselves, not their types, so a new unit counts even when one of
        // its type was already there. The base sits in the same list and is left out. A unit that
        // appears and is gone again within the steps is missed, and the result is sorted with
        // duplicates kept, as in [1, 1, 2].
        var before = Game.units.Where(u => u.team == Unit.T_BAD && u is not Base).ToHashSet();
        match.Step(steps);
        return [.. Game.units.Where(u => u.team == Unit.T_BAD && u is not Base && !before.Contains(u)).Select(u => u.typeId).Order()];
    }

    /// <summary>
    /// The counter is looked up by name on the general's own class, so it must stay a public field
    /// called specialTimer there. Renaming it compiles but breaks these tests when they run.
    /// </summary>
    private static FieldInfo SpecialTimer(EnemyAi ai) => ai.GetType().GetField("specialTimer")!;

    /// <summary>
    /// Read from the unit's template, so expected countdowns follow the content when a build time
    /// changes.
    /// </summary>
    private static int BuildTime(MatchHarness match, int type) => Game.prefabFromType(type)!.Authored<Unit>(match.Engine)!.buildTime;

    /// <summary>
    /// Columns are general, tech level, base health and expansions. Health follows the same gain as
    /// an advance: 500 at level 1, 500 + 300 × 2 = 1100 at level 2, and 1100 + 300 × 3 = 2000 at
    /// level 3. Tolvane and Kravosh show an extra 0.01 because they have already healed for one
    /// step.
    /// </summary>
    public static TheoryData<string, int, float, int> Openings() => new()
    {
        { "Caveman", 1, 500f, 0 },
        { "Grevlo", 3, 2000f, 2 },
        { "Tolvane", 1, 500.01f, 0 },
        { "Ulmaro", 2, 1100f, 1 },
        { "Dresko", 1, 500f, 0 },
        { "Mireth", 1, 500f, 0 },
        { "Kravosh", 2, 1100.01f, 1 },
        { "Vendrik", 1, 500f, 0 },
        { "Osmuth", 1, 500f, 0 },
        { "Robot", 1, 500f, 0 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Each_general_opens_in_its_age_with_its_base_health_and_expansions_on_the_first_step(string key, int techLevel, float health, int expansions)
    {
        var (match, ai) = Against(key);
        var enemyBase = match.Game.baseEnemy;
        Assert.Equal(techLevel, ai.techLevel);
        Assert.Equal(health, enemyBase.health, 0.001f);
        // Dropping the remainder takes off the healed hundredth: 1100.01 gives a maximum of 1100,
        // so healing must not raise the maximum.
        Assert.Equal(health - (health % 100f), enemyBase.maxHealth);
        Assert.Equal(expansions, enemyBase.expansionLevel);
        match.Step();
        Assert.Equal(techLevel - 1, enemyBase.age);
        Assert.Same(enemyBase.baseAgeSprites[techLevel - 1], enemyBase.baseObject.GetBehaviour<SpriteRenderer>()!.Sprite);
        Assert.Equal(expansions, enemyBase.expansionLevel);
    }

    [Fact]
    public void Grevlo_opens_both_sides_quietly_and_a_restart_opens_them_again()
    {
        var (match, ai) = Against("Grevlo");
        var game = match.Game;
        Assert.Equal(Game.AGE_MEDIEVAL, game.age);
        Assert.Equal(4000, game.exp);
        Assert.Equal(1, game.baseFriendly.age);
        Assert.Equal(1100f, game.baseFriendly.maxHealth);
        Assert.Same(game.specialsSprites[1], match.Hud.specialButtonImage.Sprite);
        Assert.Equal(2000f, game.baseEnemy.maxHealth);
        Assert.DoesNotContain(match.Engine.Audio.Plays, p => p.Clip == game.upgradeAgeSound!.Name);

        // Further steps must not run the opening a second time.
        match.Step(50);
        Assert.Equal(3, ai.techLevel);
        Assert.Equal(Game.AGE_MEDIEVAL, game.age);

        // A restart keeps the same AI object, so whatever marks the opening as done has to be
        // cleared for it to run again.
        match.Restart();
        Assert.Same(ai, GameState.enemyAi);
        Assert.Equal(3, ai.techLevel);
        Assert.Equal(Game.AGE_MEDIEVAL, match.Game.age);
        Assert.Equal(2000f, match.Game.baseEnemy.maxHealth);
    }

    [Theory]
    [InlineData("Tolvane", true)]
    [InlineData("Kravosh", true)]
    [InlineData("Osmuth", false)]
    public void The_healers_mend_their_base_past_its_maximum_but_not_once_it_has_fallen(string key, bool heals)
    {
        var (match, _) = Against(key);
        var enemyBase = match.Game.baseEnemy;
        enemyBase.health = enemyBase.maxHealth;
        match.Step(100);
        // Healing is 0.01 a step, so 100 steps add 1 on top of a full base. The tolerance absorbs
        // the rounding of that many small float additions.
        Assert.Equal(enemyBase.maxHealth + (heals ? 1f : 0f), enemyBase.health, 0.02f);

        // A base at zero has lost, and even one step of healing would bring it back above zero.
        enemyBase.health = 0f;
        match.Step();
        Assert.Equal(0f, enemyBase.health);
    }

    /// <summary>
    /// Columns are general, the count its special timer must exceed, and the tech levels at which
    /// it may attempt the special.
    /// </summary>
    public static TheoryData<string, int, int[]> Specials() => new()
    {
        { "Caveman", 7500, [1, 2, 3, 4, 5] },
        { "Grevlo", 7500, [1, 2, 3, 4, 5] },
        { "Tolvane", 7500, [3, 4, 5] },
        { "Ulmaro", 2000, [3, 4, 5] },
        { "Dresko", 4000, [1, 2, 3, 4, 5] },
        { "Mireth", 7500, [1, 2, 3, 4, 5] },
        { "Kravosh", 3500, [1, 2, 3, 4, 5] },
        { "Vendrik", 2000, [2] },
        { "Osmuth", 7500, [1, 2, 3, 4, 5] },
        { "Robot", 7500, [1, 2, 3, 4, 5] },
    };

    [Theory]
    [MemberData(nameof(Specials))]
    public void Each_general_attempts_its_special_past_its_threshold_in_the_ages_it_allows(string key, int threshold, int[] ages)
    {
        var (match, ai) = Against(key);
        var enemyBase = match.Game.baseEnemy;
        var counter = SpecialTimer(ai);
        for (var level = 1; level <= 5; level++)
        {
            ai.techLevel = level;
            // lastSpecialTime holds the time since the last special, not a moment. 100 puts the
            // base past its cooldown, so the AI's own rules alone decide whether the special
            // fires.
            enemyBase.lastSpecialTime = 100f;
            // The count has to exceed the threshold, not just reach it. For Caveman, 7499 becomes
            // 7500 and nothing happens; the next step makes it 7501, which fires and resets to 0.
            // At a forbidden level the count simply stays at 7501.
            counter.SetValue(ai, threshold - 1);
            match.Step();
            Assert.Equal(threshold, counter.GetValue(ai));
            Assert.True(enemyBase.lastSpecialTime > Base.SPECIAL_COOLDOWN);

            match.Step();
            var fired = ages.Contains(level);
            Assert.Equal(fired ? 0 : threshold + 1, counter.GetValue(ai));
            Assert.Equal(fired, enemyBase.lastSpecialTime < 1f);
        }
    }

    [Fact]
    public void An_attempt_refused_by_the_base_cooldown_still_restarts_the_count()
    {
        var (match, ai) = Against("Dresko");
        var enemyBase = match.Game.baseEnemy;
        enemyBase.lastSpecialTime = 10f;
        SpecialTimer(ai).SetValue(ai, 4000);
        match.Step();
        Assert.Equal(0, SpecialTimer(ai).GetValue(ai));
        // A special that went off would have put this back near zero. It kept growing, so the base
        // refused while the AI's count restarted anyway.
        Assert.True(enemyBase.lastSpecialTime > 10f);
    }

    [Theory]
    [InlineData("Vendrik", 1)]
    [InlineData("Ulmaro", 2)]
    [InlineData("Tolvane", 2)]
    public void A_count_grown_while_the_age_forbade_it_fires_on_the_step_after_the_advance(string key, int level)
    {
        var (match, ai) = Against(key);
        ai.techLevel = level;
        SpecialTimer(ai).SetValue(ai, 9000);
        // One step short of the advance at 8000. The special is judged against the old age in that
        // step, so the count goes on to 9001 and fires one step later.
        ai.tech_timer = 7999f;
        match.Step();
        Assert.Equal(level + 1, ai.techLevel);
        Assert.Equal(9001, SpecialTimer(ai).GetValue(ai));
        match.Step();
        Assert.Equal(0, SpecialTimer(ai).GetValue(ai));
    }

    [Fact]
    public void Vendrik_never_attempts_again_after_the_medieval_age()
    {
        var (match, ai) = Against("Vendrik");
        ai.techLevel = 2;
        ai.tech_timer = 7999f;
        match.Step();
        SpecialTimer(ai).SetValue(ai, 5000);
        match.Step(100);
        Assert.Equal(3, ai.techLevel);
        // The count still grows by one a step, 5000 to 5100, although the age no longer allows an
        // attempt.
        Assert.Equal(5100, SpecialTimer(ai).GetValue(ai));
    }

    [Theory]
    [InlineData("Dresko", 1)]
    [InlineData("Vendrik", 3)]
    [InlineData("Vendrik", 5)]
    [InlineData("Ulmaro", 2)]
    [InlineData("Ulmaro", 4)]
    public void A_wave_is_the_third_unit_once_and_the_second_twice_in_one_step_and_nothing_is_trained(string key, int level)
    {
        var (match, ai) = Against(key);
        ai.techLevel = level;
        ForceDecision(ai);
        // Each tech level owns three unit types counted from 0, so the third is 3 × level - 1.
        // Level 1 gives 2 and a wave of [1, 1, 2]; level 5 gives 14 and [13, 13, 14].
        var third = (3 * level) - 1;
        Assert.Equal([third - 1, third - 1, third], SpawnedDuring(match, 1));
        Assert.Equal(third, ai.will_create_unit);
        // The countdown is set to the build time and loses its first step at once.
        Assert.Equal(BuildTime(match, third) - 1f, ai.u_timer);

        // Lets the countdown run through zero with no new decision due. A unit appearing here
        // would mean the pick was trained on top of the wave.
        ai.u_timer = 2f;
        ai.timer = 0f;
        Assert.Empty(SpawnedDuring(match, 5));
    }

    [Theory]
    [InlineData("Dresko", 3, true)]
    [InlineData("Dresko", 4, false)]
    [InlineData("Osmuth", 4, true)]
    [InlineData("Osmuth", 5, false)]
    [InlineData("Robot", 6, true)]
    [InlineData("Robot", 7, false)]
    public void A_decision_picks_only_while_the_opponent_has_few_enough_units_alive(string key, int alive, bool picks)
    {
        var (match, ai) = Against(key);
        for (var i = 0; i < alive; i++)
            match.Spawn(0, Unit.T_BAD);
        ForceDecision(ai);
        match.Step();
        // A pick sets the countdown to a build time, so a positive value shows that one was made.
        // A refused decision leaves check_action set.
        Assert.Equal(picks, ai.u_timer > 0f);
        Assert.Equal(!picks, ai.check_action);
    }

    [Theory]
    [InlineData("Caveman", 3, new[] { 0, 1 })]
    [InlineData("Osmuth", 2, new[] { 0, 1 })]
    [InlineData("Tolvane", 1, new[] { 0, 1, 2 })]
    public void Picks_take_only_the_units_each_general_allows_at_a_unit_level(string key, int unitLevel, int[] types)
    {
        var (match, ai) = Against(key);
        var picked = new HashSet<int>();
        for (var i = 0; i < 90; i++)
        {
            // Forcing each decision resets the countdown before it reaches zero, so no pick is
            // trained and the opponent's unit count stays under its limit. With 90 random picks,
            // missing an allowed type is very unlikely.
            ForceDecision(ai);
            ai.unit_level = unitLevel;
            match.Step();
            picked.Add(ai.will_create_unit);
        }
        Assert.Equal(types, picked.Order());
    }

    [Fact]
    public void Tolvane_picks_its_third_unit_most_often_at_the_top_unit_level()
    {
        var (match, ai) = Against("Tolvane");
        // Seven ninths of 90 is 70, so the bounds below leave 15 either way for chance.
        var thirds = 0;
        for (var i = 0; i < 90; i++)
        {
            ForceDecision(ai);
            ai.unit_level = 3;
            match.Step();
            if (ai.will_create_unit == 2)
                thirds++;
        }
        // seven in nine on average
        Assert.InRange(thirds, 55, 85);
    }

    /// <summary>
    /// Columns are general, health gained per level reached, and the units sent at the advance.
    /// Robot going from level 1 to 2 gains 400 × 2 = 800.
    /// </summary>
    public static TheoryData<string, int, int[]> Advances() => new()
    {
        { "Caveman", 300, [] },
        { "Grevlo", 300, [] },
        { "Tolvane", 300, [] },
        { "Ulmaro", 300, [] },
        { "Dresko", 300, [] },
        { "Mireth", 300, [5, 5] },
        { "Kravosh", 300, [0, 0] },
        { "Vendrik", 300, [] },
        { "Osmuth", 300, [] },
        { "Robot", 400, [] },
    };

    [Theory]
    [MemberData(nameof(Advances))]
    public void Each_general_advances_after_8000_steps_with_its_health_gain_pictures_and_reinforcements(string key, int healthPerLevel, int[] reinforcements)
    {
        var (match, ai) = Against(key);
        var enemyBase = match.Game.baseEnemy;
        var from = ai.techLevel;
        var maxHealth = enemyBase.maxHealth;
        ai.tech_timer = 7999f;
        // Keeps an ordinary decision out of this step, so the units found are the advance's own
        // reinforcements.
        ai.timer = 0f;
        Assert.Equal(reinforcements, SpawnedDuring(match, 1));
        Assert.Equal(from + 1, ai.techLevel);
        Assert.Equal(maxHealth + (healthPerLevel * (from + 1)), enemyBase.maxHealth);
        Assert.Equal(0f, ai.tech_timer);
        Assert.Equal(1, ai.unit_level);
        Assert.Same(enemyBase.baseAgeSprites[from], enemyBase.baseObject.GetBehaviour<SpriteRenderer>()!.Sprite);
        match.Step();
        Assert.Equal(from, enemyBase.age);
    }

    [Fact]
    public void Mireth_greets_a_new_age_with_two_heavies_logs_them_and_drops_the_unit_in_training()
    {
        var (match, ai) = Against("Mireth");
        ai.will_create_unit = 1;
        ai.u_timer = 10f;
        ai.tech_timer = 7999f;
        ai.timer = 0f;
        Assert.Equal([5, 5], SpawnedDuring(match, 1));
        Assert.Contains(match.Log.Lines, l => l.Text == "Spawn: 5");
        // A unit is trained when the countdown lands on zero, so leaving it below zero abandons
        // the one that was under way.
        Assert.Equal(-2f, ai.u_timer);
        Assert.Empty(SpawnedDuring(match, 20));
    }

    [Fact]
    public void Kravosh_sends_two_of_its_last_pick_at_an_advance_even_from_the_age_it_leaves()
    {
        var (match, ai) = Against("Kravosh");
        // Type 4 belongs to level 2, whose types are 3 to 5, yet it is still sent although the
        // general has reached level 3.
        ai.will_create_unit = 4;
        ai.tech_timer = 7999f;
        ai.timer = 0f;
        Assert.Equal([4, 4], SpawnedDuring(match, 1));
        Assert.Equal(3, ai.techLevel);
    }

    /// <summary>
    /// Turret ids also run three to a level. In the first row Tolvane, at level 1 and step 6000,
    /// loses turret 1 from slot 0 and gains turret 2 in slot 1; Caveman puts the same turret in
    /// slot 0 instead.
    /// </summary>
    public static TheoryData<string, int, int, int[], int[], int> TurretRows() => new()
    {
        // general, tech level, step, slots before (-1 empty), slots after, turret level gained
        { "Tolvane", 1, 6000, [1, -1, -1, -1], [-1, 2, -1, -1], 0 },
        { "Caveman", 1, 6000, [1, -1, -1, -1], [2, -1, -1, -1], 0 },
        { "Kravosh", 3, 6000, [6, 6, -1, -1], [6, 6, 8, -1], 0 },
        { "Tolvane", 3, 6000, [6, 6, -1, -1], [-1, 6, 8, -1], 0 },
        { "Caveman", 3, 6000, [6, 6, -1, -1], [-1, -1, 8, -1], 0 },
        { "Kravosh", 4, 7000, [9, -1, 8, -1], [9, 10, 8, -1], 1 },
        { "Dresko", 4, 7000, [9, -1, 8, -1], [-1, 10, 8, -1], 1 },
        { "Osmuth", 4, 7000, [9, -1, 8, -1], [-1, 10, -1, -1], 1 },
        { "Kravosh", 5, 12000, [12, 10, 8, -1], [-1, 13, 8, -1], 1 },
        { "Tolvane", 5, 12000, [12, 10, 8, -1], [-1, 13, 8, -1], 1 },
        { "Robot", 5, 12000, [12, 10, 8, -1], [-1, 13, -1, -1], 1 },
        { "Dresko", 5, 20000, [12, 13, 8, -1], [-1, 13, 14, -1], 1 },
        { "Kravosh", 5, 20000, [12, 13, 8, -1], [-1, -1, 14, -1], 1 },
        { "Vendrik", 5, 20000, [12, 13, 8, -1], [-1, -1, 14, -1], 1 },
    };

    [Theory]
    [MemberData(nameof(TurretRows))]
    public void Each_general_keeps_or_clears_its_turrets_by_its_own_schedule(string key, int level, int step, int[] before, int[] after, int counted)
    {
        var (match, ai) = Against(key);
        var enemyBase = match.Game.baseEnemy;
        for (var slot = 0; slot < before.Length; slot++)
        {
            if (before[slot] >= 0)
                enemyBase.setUpTurret(slot, before[slot]);
        }
        ai.techLevel = level;
        // The step brings the timer exactly to the scheduled value. At level 5 the timer runs on
        // past 8000, which is how 12000 and 20000 come up.
        ai.tech_timer = step - 1;
        var turretLevel = ai.turret_level;
        match.Step();
        var slots = Enumerable.Range(0, 4).Select(slot => enemyBase.HasTurret(slot) ? enemyBase.turrets[slot]!.id : -1);
        Assert.Equal(after, slots);
        Assert.Equal(turretLevel + counted, ai.turret_level);
    }

    /// <summary>
    /// Nine tenths of 40 is 36, which counts down by ones to exactly 0 and trains the unit. Nine
    /// tenths of 45 is 40.5, which goes from 0.5 to -0.5, misses zero and trains nothing.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(45, false)]
    public void Robot_trains_in_nine_tenths_of_the_time_and_never_trains_a_countdown_that_misses_zero(int buildTime, bool trained)
    {
        var (match, ai) = Against("Robot", match => match.AddTemplate("Units/Clubman", Fixtures.Unit(buildTime: buildTime)));
        ForceDecision(ai);
        ai.unit_level = 1;
        match.Step();
        ai.uf = 0.3f;
        Assert.Equal(0, ai.will_create_unit);
        Assert.Equal((0.9f * buildTime) - 1f, ai.u_timer);
        var spawned = SpawnedDuring(match, 40);
        Assert.Equal(trained ? [0] : [], spawned);

        // either way the next pick waits for the countdown to pass -5
        ai.uf = 2f;
        // The pick needs a countdown below -5, not at it. At -5 the step just counts on to -6, and
        // the following step picks.
        ai.u_timer = -5f;
        ai.timer = ai.step_time;
        match.Step();
        Assert.Equal(-6f, ai.u_timer);
        ai.timer = ai.step_time;
        match.Step();
        Assert.True(ai.u_timer > 0f);
    }

    [Fact]
    public void Ulmaro_picks_one_unit_at_a_time_in_the_future_age_and_trains_it()
    {
        var (match, ai) = Against("Ulmaro");
        ai.techLevel = 5;
        ForceDecision(ai);
        ai.unit_level = 1;
        Assert.Empty(SpawnedDuring(match, 1));
        // Level 5 covers types 12 to 14, so this is its first unit. It is queued alone, where
        // Ulmaro's earlier levels would have sent a wave in the same step.
        Assert.Equal(12, ai.will_create_unit);
        ai.uf = 0f;
        Assert.Equal([12], SpawnedDuring(match, BuildTime(match, 12)));
    }
}
