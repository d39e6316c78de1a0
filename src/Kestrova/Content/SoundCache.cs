using System.Collections.Concurrent;
using Kestrova.Content.Sound;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Services;

namespace Kestrova.Content;

/// <summary>
/// Every clip is synthesised once per process and shared by every engine that asks for it. The clips can
/// be made ahead on another core (<see cref="PrepareAll"/>) while the window and the art get ready, or read
/// from the disk where a run of this very build kept them; asking for one still being made waits for that
/// one alone.
/// </summary>
internal static class SoundCache
{
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Rendered = new(StringComparer.Ordinal);

    public static AudioClip Get(string path) =>
        Rendered.GetOrAdd(path, static p => new Lazy<AudioClip>(() => SoundRecipes.Render(p), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>
    /// Starts making every clip, one after another on one background thread, so the start's other work
    /// keeps the remaining cores. A recipe that throws leaves its fault in its entry, and the game meets it
    /// on the main thread when it asks for that clip, as it would without this. Given a cache folder, the
    /// clips a run of this build kept there are read instead, and clips made here are kept for the next.
    /// </summary>
    public static Task PrepareAll(string? cacheDirectory = null, Log? log = null) => Task.Run(() =>
    {
        var file = cacheDirectory != null && log != null ? ClipFile.PathFor(cacheDirectory, typeof(SoundRecipes).Assembly.ManifestModule.ModuleVersionId) : null;
        if (file != null && TakeKept(file, log!))
            return;
        var made = new List<AudioClip>();
        foreach (var path in SoundRecipes.ClipPaths)
        {
            try
            {
                made.Add(Get(path));
            }
            catch (ArgumentException)
            {
                // kept in the entry for the game's own request
            }
        }
        if (file != null && made.Count == SoundRecipes.ClipPaths.Count)
        {
            ClipFile.Write(file, made, log!);
            log!.Info($"Sounds: {made.Count} clips made and kept in {file}");
        }
    });

    // the kept clips must be this build's whole set, in its order; anything else is made here
    private static bool TakeKept(string file, Log log)
    {
        if (ClipFile.TryRead(file, log) is not { } kept)
            return false;
        var paths = SoundRecipes.ClipPaths;
        var whole = kept.Count == paths.Count;
        for (var i = 0; whole && i < kept.Count; i++)
            whole = kept[i].Name == paths[i];
        if (!whole)
        {
            log.Warning($"Sound cache {file} holds another set of clips; the sounds are made again");
            return false;
        }
        foreach (var clip in kept)
            Rendered.TryAdd(clip.Name, new Lazy<AudioClip>(clip));
        log.Info($"Sounds: {kept.Count} clips read from {file}");
        return true;
    }
}
