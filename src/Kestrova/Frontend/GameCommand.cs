namespace Kestrova.Frontend;

/// <summary>What a key can be bound to in a match (and, for the back key, in the menu).</summary>
public enum GameCommand
{
    /// <summary>The first command button: units in the root menu, the age's first unit or turret in the others, build slot 1 while choosing one.</summary>
    Command1,
    Command2,
    Command3,
    Command4,

    /// <summary>The fifth command button: the age upgrade in the root menu, back in the others.</summary>
    Command5,
    Special,

    /// <summary>Back to the root menu; while choosing a slot to build on or sell, cancels the choice.</summary>
    Back,
    Pause,
    ScrollLeft,
    ScrollRight,
}
