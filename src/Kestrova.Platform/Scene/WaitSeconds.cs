namespace Kestrova.Platform.Scene;

/// <summary>Yielded from a routine: resume after this many game-clock seconds.</summary>
public sealed class WaitSeconds(float seconds) : IRoutineWait
{
    private float until;

    public void Begin(Clock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        until = clock.Time + seconds;
    }

    public bool IsOver(Clock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        return clock.Time + Clock.Tolerance >= until;
    }
}
