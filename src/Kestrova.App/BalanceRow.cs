using Kestrova.Match;

namespace Kestrova.App;

/// <summary>What the matches of one opponent and one strategy came to. Shares are fractions of the matches; lengths are match minutes.</summary>
internal sealed record BalanceRow(
    string Opponent,
    string Strategy,
    int Matches,
    float WinShare,
    float UndecidedShare,
    float MeanMinutes,
    float MinutesSpread,
    float ShareEightToTwentyFive,
    float QuickWinShare,
    float MeanPlayerAge,
    float BrokeShare,
    float RecoveredShare)
{
    public const float StepsPerMinute = 50f * 60f;

    /// <summary>A win faster than this is too quick to satisfy.</summary>
    public const float QuickWinMinutes = 4f;

    public static BalanceRow Of(string opponent, string strategy, IReadOnlyList<SimulationOutcome> outcomes)
    {
        var n = Math.Max(1, outcomes.Count);
        int wins = 0, undecided = 0, satisfying = 0, quickWins = 0, broke = 0, recovered = 0;
        float minutes = 0f, squares = 0f, ages = 0f;
        foreach (var outcome in outcomes)
        {
            var length = outcome.Steps / StepsPerMinute;
            var won = outcome.Result == "victory";
            wins += won ? 1 : 0;
            undecided += outcome.Result == "undecided" ? 1 : 0;
            satisfying += length is >= 8f and <= 25f ? 1 : 0;
            quickWins += won && length < QuickWinMinutes ? 1 : 0;
            minutes += length;
            squares += length * length;
            ages += outcome.PlayerAge + 1;
            if (outcome.WasBrokeAndEmpty)
            {
                broke++;
                // the way back counts when the match was not lost after all
                recovered += outcome.Result != "defeat" ? 1 : 0;
            }
        }
        var mean = minutes / n;
        var spread = MathF.Sqrt(MathF.Max(0f, (squares / n) - (mean * mean)));
        return new BalanceRow(
            opponent,
            strategy,
            outcomes.Count,
            (float)wins / n,
            (float)undecided / n,
            mean,
            spread,
            (float)satisfying / n,
            (float)quickWins / n,
            ages / n,
            (float)broke / n,
            broke == 0 ? 1f : (float)recovered / broke);
    }
}
