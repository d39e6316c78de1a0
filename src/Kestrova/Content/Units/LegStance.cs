namespace Kestrova.Content.Units;

/// <summary>
/// How a pair of legs stands in the setup pose, in degrees: the back thigh's swing, the knee bend shared by
/// both legs, and the front thigh's swing. Each foot turns back by the other leg's thigh swing so both
/// soles sit flat on the ground.
/// </summary>
public readonly record struct LegStance(float BackThigh, float Knee, float FrontThigh);
