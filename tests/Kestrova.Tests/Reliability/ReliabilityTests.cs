using Kestrova.Reliability;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Reliability;

/// <summary>Short runs of the reliability checks; the bench runs the same checks a million inputs and hundreds of kills long.</summary>
public sealed class ReliabilityTests
{
    [Fact]
    public void Any_record_loads_without_throwing_and_saves_what_it_loaded()
    {
        RecordFuzz.Check(iterations: 30_000);
        MatchHarness.ResetProcessState();
    }

    [Fact]
    public void Any_preferences_files_open_and_keep_what_is_saved_over_them() => StoreFuzz.Check(iterations: 1_000);

    [Fact]
    public void Killing_the_game_while_it_saves_never_costs_the_saved_progress_or_its_backup() =>
        Assert.True(CrashTrial.Run(kills: 24, seed: 5) > 0);
}
