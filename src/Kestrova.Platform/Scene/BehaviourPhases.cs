namespace Kestrova.Platform.Scene;

/// <summary>The per-step hooks a behaviour class overrides; the engine visits it only in those.</summary>
[Flags]
internal enum BehaviourPhases
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
}
