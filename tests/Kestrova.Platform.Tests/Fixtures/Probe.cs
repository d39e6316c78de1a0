/*
 * Stands in as the behaviour whose engine calls a test wants to see. A phase hook records itself
 * first and runs its optional action afterwards, so the journal entry and the raised counter are
 * already there when the action reads them or throws. The journal belongs to the caller, and
 * probes that share one give a single merged order of calls.
 */
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Tests.Fixtures;

/// <summary>Writes "name.phase" to a shared journal on every engine call, and runs an optional action in each phase.</summary>
internal sealed class Probe(string name, List<string> journal) : Behaviour
{
    public Action<Probe>? WhenCreated { get; init; }

    public Action<Probe>? WhenStarted { get; init; }

    public Action<Probe>? WhenFixedStep { get; init; }

    public Action<Probe>? WhenFrame { get; init; }

    public Action<Probe>? WhenLateFrame { get; init; }

    public string Name => name;

    public List<string> Journal => journal;

    public int FixedSteps { get; private set; }

    public int Frames { get; private set; }

    public void Note(string what) => journal.Add($"{name}.{what}");

    protected internal override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke(this);
    }

    protected internal override void OnStart()
    {
        Note("start");
        WhenStarted?.Invoke(this);
    }

    protected internal override void OnFixedStep()
    {
        // Raised before the action, so an action sees 1 during the first step.
        FixedSteps++;
        Note("fixed");
        WhenFixedStep?.Invoke(this);
    }

    protected internal override void OnFrame()
    {
        Frames++;
        Note("frame");
        WhenFrame?.Invoke(this);
    }

    protected internal override void OnLateFrame()
    {
        Note("late");
        WhenLateFrame?.Invoke(this);
    }

    protected internal override void OnRemove() => Note("remove");
}
