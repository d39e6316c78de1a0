namespace Kestrova.Content.Units;

/// <summary>How an arm hangs in the setup pose: shoulder, elbow and wrist turns in degrees.</summary>
public readonly record struct ArmPose(float Shoulder, float Elbow, float Wrist = 0);
