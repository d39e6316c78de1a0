using Kestrova.Content.Sound;
using Kestrova.Platform.Audio;

namespace Kestrova.Content;

/// <summary>Every clip is synthesised once per process and shared by every engine that asks for it.</summary>
internal static class SoundCache
{
    private static readonly Dictionary<string, AudioClip> Rendered = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    public static AudioClip Get(string path)
    {
        lock (Gate)
        {
            if (!Rendered.TryGetValue(path, out var clip))
            {
                clip = SoundRecipes.Render(path);
                Rendered[path] = clip;
            }
            return clip;
        }
    }
}
