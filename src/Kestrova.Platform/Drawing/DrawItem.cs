namespace Kestrova.Platform.Drawing;

/// <summary>One world drawable in drawing order: a sprite or a world text.</summary>
public readonly record struct DrawItem(int Layer, int Order, long Sequence, SpriteRenderer? Sprite, WorldText? Text);
