namespace Kestrova.Platform.Scene;

/// <summary>Yielded from a routine: resume on the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : IRoutineWait
{
    public void Begin(Clock clock)
    {
    }

    public bool IsOver(Clock clock) => condition();
}
