namespace Kestrova.Match;

/// <summary>An entry of the production queue; replaced, never changed in place.</summary>
public readonly record struct QueuedUnit(int unitType, float timeQueued, float buildTime, object? queueImage);
