using System.Collections.Concurrent;
using Kestrova.Content.Sound;
using Kestrova.Platform.Audio;

namespace Kestrova.Content;

/// <summary>
/// Every clip is synthesised once per process and shared by every engine that asks for it. The clips can
/// be made ahead on another core (<see cref="PrepareAll"/>) while the window and the art get ready; asking
/// for one still being made waits for that one alone.
/// </summary>
internal static class SoundCache
{
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Rendered = new(StringComparer.Ordinal);

    public static AudioClip Get(string path) =>
        Rendered.GetOrAdd(path, static p => new Lazy<AudioClip>(() => SoundRecipes.Render(p), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>
    /// Starts making every clip, one after another on one background thread, so the start's other work
    /// keeps the remaining cores. A recipe that throws leaves its fault in its entry, and the game meets it
    /// on the main thread when it asks for that clip, as it would without this.
    /// </summary>
    public static Task PrepareAll() => Task.Run(() =>
    {
        foreach (var path in SoundRecipes.ClipPaths)
        {
            try
            {
                Get(path);
            }
            catch (ArgumentException)
            {
                // kept in the entry for the game's own request
            }
        }
    });
}
