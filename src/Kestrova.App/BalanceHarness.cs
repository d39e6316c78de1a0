using System.Collections.Concurrent;
using System.Diagnostics;
using Kestrova.Match;

namespace Kestrova.App;

/// <summary>
/// Plays balance jobs in parallel, each in a child process of its own (a match's state is process-wide),
/// and reads back each child's outcome line. A child that fails or prints no outcome is reported on the
/// error stream and left out of the results.
/// </summary>
internal static class BalanceHarness
{
    public static IReadOnlyList<(BalanceJob Job, SimulationOutcome Outcome)> Play(ChildCommand command, IReadOnlyList<BalanceJob> jobs, int workers)
    {
        var results = new ConcurrentBag<(int Index, BalanceJob Job, SimulationOutcome Outcome)>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, workers) };
        Parallel.For(0, jobs.Count, options, index =>
        {
            if (PlayOne(command, jobs[index]) is { } outcome)
                results.Add((index, jobs[index], outcome));
        });
        var ordered = results.ToList();
        ordered.Sort((a, b) => a.Index.CompareTo(b.Index));
        return ordered.ConvertAll(r => (r.Job, r.Outcome));
    }

    private static SimulationOutcome? PlayOne(ChildCommand command, BalanceJob job)
    {
        var start = new ProcessStartInfo(command.Program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in command.Leading.Concat(job.Arguments()))
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start);
        if (child == null)
        {
            Console.Error.WriteLine($"balance: could not start {command.Program}");
            return null;
        }
        var errors = child.StandardError.ReadToEndAsync();
        SimulationOutcome? outcome = null;
        while (child.StandardOutput.ReadLine() is { } line)
            outcome ??= OutcomeLine.Parse(line);
        child.WaitForExit();
        if (outcome == null || child.ExitCode != 0)
            Console.Error.WriteLine($"balance: {job.Opponent} / {job.Strategy} / seed {job.Seed} gave no outcome (exit {child.ExitCode}): {errors.Result}");
        return child.ExitCode == 0 ? outcome : null;
    }
}
