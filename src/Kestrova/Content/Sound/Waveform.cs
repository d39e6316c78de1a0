namespace Kestrova.Content.Sound;

/// <summary>The basic shapes an oscillator can make.</summary>
internal enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
