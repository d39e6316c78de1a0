namespace Kestrova.Platform.Drawing;

/// <summary>One world drawable of a frame, in drawing order: a sprite or a world text, and the layer it is on.</summary>
public readonly record struct DrawItem(int Layer, SpriteRenderer? Sprite, WorldText? Text);
