/*
 * Keeps two lists, one of timed calls and one of routines, which RunDue and ResumeRoutines walk in
 * the order the entries were added. Each entry stores its object's Incarnation when it is made,
 * and a mismatch later drops it, which is how parking in TemplatePool cancels pending work.
 * Entries are only marked during a walk and removed after it, so running code can add more without
 * shifting the indexes.
 */
using System.Collections;

namespace Kestrova.Platform.Scene;

/// <summary>
/// Delayed calls and removals on the game clock, and step-wise routines resumed once per frame.
/// A call or routine whose behaviour is gone is dropped; one whose behaviour is merely inactive waits.
/// </summary>
internal sealed class Scheduler(Engine engine)
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public void Delay(Behaviour owner, Action action, float seconds) =>
        calls.Add(new DelayedCall(owner, null, action, engine.Clock.Time + seconds, owner.Object.Incarnation));

    public void DestroyLater(SceneObject target, float seconds) =>
        calls.Add(new DelayedCall(null, target, null, engine.Clock.Time + seconds, target.Incarnation));

    public void ReleaseLater(SceneObject target, float seconds) =>
        calls.Add(new DelayedCall(null, target, null, engine.Clock.Time + seconds, target.Incarnation) { Release = true });

    public void StartRoutine(Behaviour owner, IEnumerator routine) => routines.Add(new Routine(owner, routine));

    public int PendingCalls => calls.Count;

    public void RunDue()
    {
        // The tolerance lets a call run when its due time is a hair past the clock, so rounding
        // does not cost it a frame.
        var now = engine.Clock.Time + Clock.Tolerance;
        // calls scheduled while running wait for the next frame, even when already due
        var count = calls.Count;
        // Order is by scheduling, not due time: of two calls due at 5.02 and 5.01 that are both
        // ripe, the one added first runs first.
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            // a call for an earlier use of a pooled object lapses with that use
            if (call.Owner is { IsGone: true } or { IsFaulted: true } || call.Target is { IsGone: true } || (call.Target ?? call.Owner!.Object).Incarnation != call.Incarnation)
            {
                calls[i] = call with { Done = true };
                continue;
            }
            if (call.Due > now || call.Done)
                continue;
            // Marked before running, so a nested RunDue would skip it. The local copy still has
            // Done false; writing it back below keeps an inactive owner's call for a later frame.
            // Targets are released or destroyed even while inactive.
            calls[i] = call with { Done = true };
            if (call.Target != null && call.Release)
                call.Target.Release();
            else if (call.Target != null)
                call.Target.Destroy();
            else if (call.Owner!.Object.ActiveInHierarchy)
                RunGuarded(call.Owner, call.Action!);
            else
                calls[i] = call;
        }
        calls.RemoveAll(static c => c.Done);
    }

    public void ResumeRoutines()
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Owner.IsGone || routine.Owner.IsFaulted || routine.Owner.Object.Incarnation != routine.Incarnation)
            {
                routine.Finished = true;
                continue;
            }
            if (!routine.Owner.Object.ActiveInHierarchy || !routine.IsReady(engine.Clock))
                continue;
            // False means the body has ended or has thrown; after a throw the owner is faulted
            // too, which drops its other routines and calls.
            if (!ResumeGuarded(routine))
            {
                routine.Finished = true;
                continue;
            }
            // Yielding null or anything that is not an IRoutineWait leaves Waiting null, so the
            // routine resumes on the next pass. A WaitSeconds of 2 begun at time 10 is over at
            // about 12.
            routine.Waiting = routine.Body.Current as IRoutineWait;
            routine.Waiting?.Begin(engine.Clock);
        }
        routines.RemoveAll(static r => r.Finished);
    }

    private static void RunGuarded(Behaviour owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            owner.Fault("a delayed call", e);
        }
    }

    private static bool ResumeGuarded(Routine routine)
    {
        try
        {
            return routine.Body.MoveNext();
        }
        catch (Exception e)
        {
            routine.Owner.Fault("a routine", e);
            return false;
        }
    }

    /// <summary>
    /// Either Owner and Action are set, or Target alone; RunDue relies on this when it uses Owner
    /// without a null check.
    /// </summary>
    private readonly record struct DelayedCall(Behaviour? Owner, SceneObject? Target, Action? Action, float Due, int Incarnation)
    {
        public bool Done { get; init; }

        /// <summary>The target is released (parked when pooled) rather than destroyed.</summary>
        public bool Release { get; init; }
    }

    private sealed class Routine(Behaviour owner, IEnumerator body)
    {
        public Behaviour Owner { get; } = owner;

        public int Incarnation { get; } = owner.Object.Incarnation;

        public IEnumerator Body { get; } = body;

        public IRoutineWait? Waiting { get; set; }

        public bool Finished { get; set; }

        public bool IsReady(Clock clock) => Waiting == null || Waiting.IsOver(clock);
    }
}
