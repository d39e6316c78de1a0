namespace Kestrova.Content.Sound;

/// <summary>Renders one note: its frequency and how long it is held; the result may ring on past that.</summary>
internal delegate float[] Instrument(float frequency, float heldSeconds);
