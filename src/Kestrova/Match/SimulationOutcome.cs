namespace Kestrova.Match;

/// <summary>
/// How a simulated match ended ("victory", "defeat", or "undecided" when the step limit ran out), after how
/// many steps, in which ages, and whether the player was ever broke and empty on the way.
/// </summary>
public readonly record struct SimulationOutcome(string Result, int Steps, int PlayerAge, int OpponentAge, bool WasBrokeAndEmpty);
