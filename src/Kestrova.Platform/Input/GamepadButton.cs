namespace Kestrova.Platform.Input;

/// <summary>A gamepad's buttons by their place on a standard pad (A at the bottom of the four face buttons).</summary>
public enum GamepadButton
{
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Select,
}
