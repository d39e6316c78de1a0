namespace Kestrova.Match;

/// <summary>How a simulated match ended ("victory", "defeat", or "undecided" when the step limit ran out), after how many steps, in which ages.</summary>
public readonly record struct SimulationOutcome(string Result, int Steps, int PlayerAge, int OpponentAge);
