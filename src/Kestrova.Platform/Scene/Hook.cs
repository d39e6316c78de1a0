namespace Kestrova.Platform.Scene;

/// <summary>The engine's calls into a behaviour.</summary>
internal enum Hook
{
    Create,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Remove,
}
