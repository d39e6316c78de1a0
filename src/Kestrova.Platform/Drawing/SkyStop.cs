namespace Kestrova.Platform.Drawing;

/// <summary>One colour of a <see cref="SkyGradient"/> at a world height.</summary>
public readonly record struct SkyStop(float Height, Color Color);
