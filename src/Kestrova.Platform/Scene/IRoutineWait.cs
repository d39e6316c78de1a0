namespace Kestrova.Platform.Scene;

/// <summary>Something a step-wise routine can yield to wait on before it is resumed again.</summary>
public interface IRoutineWait
{
    void Begin(Clock clock);

    bool IsOver(Clock clock);
}
