namespace Kestrova.Content.Sound;

/// <summary>How one named clip is made; a music loop is left as it is at its ends, an effect is faded out.</summary>
internal sealed record ClipRecipe(string Path, Func<float[]> Render, bool IsLoop);
