namespace Kestrova.Platform.Audio;

/// <summary>One play heard: the clip's name, its volume, and whether a sound player (not a one-shot) played it.</summary>
public readonly record struct PlayRecord(string Clip, float Volume, bool FromPlayer);
