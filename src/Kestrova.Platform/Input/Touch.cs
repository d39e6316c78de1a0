using System.Numerics;

namespace Kestrova.Platform.Input;

/// <summary>
/// One finger: position in screen pixels (y up), movement since its last report, the seconds between
/// its last two reports, and its phase this frame.
/// </summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 DeltaPosition, float DeltaTime, TouchPhase Phase);
