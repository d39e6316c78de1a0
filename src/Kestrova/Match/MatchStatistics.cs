using Kestrova.Combat;
using Kestrova.Platform.Scene;

namespace Kestrova.Match;

/// <summary>
/// What happened in the match, for the statistics screen: each second of play (pauses left out) both
/// sides' army value, coins, experience and base health, and as it happens the units trained and lost by
/// type, the turrets built and the specials fired. Everything is counted into buffers made at the start.
/// </summary>
public sealed class MatchStatistics : Behaviour
{
    public const int StepsPerSecond = 50;

    /// <summary>Samples kept per measure before they are thinned: ten minutes at one a second.</summary>
    public const int Capacity = 600;

    public const int Army = 0;
    public const int Coins = 1;
    public const int Experience = 2;
    public const int BaseHealth = 3;
    public const int Measures = 4;

    public const int UnitTypes = 16;

    private readonly StatisticsSeries[,] series = new StatisticsSeries[2, Measures];
    private Game game = null!;
    private int stepsSinceSample;

    public MatchStatistics()
    {
        for (var team = 0; team < 2; team++)
        {
            for (var measure = 0; measure < Measures; measure++)
                series[team, measure] = new StatisticsSeries(Capacity);
        }
    }

    /// <summary>Units trained (the player) or sent (the opponent), by team and type.</summary>
    public int[,] trained = new int[2, UnitTypes];

    /// <summary>Units lost, by team and type.</summary>
    public int[,] lost = new int[2, UnitTypes];

    public int[] turretsBuilt = new int[2];
    public int[] specialsFired = new int[2];

    /// <summary>Fixed steps of play, pauses left out.</summary>
    public int steps;

    /// <summary>Seconds of play between two samples; doubles each time the buffers are thinned.</summary>
    public int secondsPerSample = 1;

    public float MatchSeconds => steps / (float)StepsPerSecond;

    public StatisticsSeries Series(int team, int measure) => series[team, measure];

    public void watch(Game match)
    {
        game = match;
        match.UnitSpawned += unit => trained[unit.team, Type(unit)]++;
        match.UnitLost += unit => lost[unit.team, Type(unit)]++;
        match.TurretBuilt += team => turretsBuilt[team]++;
        match.SpecialFired += team => specialsFired[team]++;
        match.MatchEnded += _ => Sample();
    }

    protected override void OnFixedStep()
    {
        if (game.isPaused || game.isGameOver)
            return;
        // the first sample waits for the first step, when both bases stand at their match's health
        if (steps == 0)
            Sample();
        steps++;
        if (++stepsSinceSample < StepsPerSecond * secondsPerSample)
            return;
        stepsSinceSample = 0;
        Sample();
    }

    private void Sample()
    {
        if (series[0, 0].IsFull)
            Thin();
        var units = Game.units;
        float friendlyArmy = 0f, enemyArmy = 0f;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit is Base || !unit.isAlive())
                continue;
            if (unit.team == Unit.T_GOOD)
                friendlyArmy += unit.cost;
            else
                enemyArmy += unit.cost;
        }
        Add(Unit.T_GOOD, friendlyArmy, game.coins, game.exp, game.baseFriendly.health);
        // the opponent keeps no experience of its own: its age is set by its tech level
        Add(Unit.T_BAD, enemyArmy, game.e_coins, 0f, game.baseEnemy.health);
    }

    private void Add(int team, float army, float coins, float experience, float health)
    {
        series[team, Army].Add(army);
        series[team, Coins].Add(coins);
        series[team, Experience].Add(experience);
        series[team, BaseHealth].Add(Math.Max(0f, health));
    }

    private void Thin()
    {
        foreach (var each in series)
            each.Halve();
        secondsPerSample *= 2;
    }

    private static int Type(Unit unit) => Math.Clamp(unit.typeId, 0, UnitTypes - 1);
}
