using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Resources;

/// <summary>
/// Templates, sound clips and pictures by path. A path with nothing behind it gives null; a resource of
/// another kind at the path is a <see cref="ResourceTypeException"/>.
/// </summary>
public sealed class ResourceLoader(SpriteLibrary sprites, Log log)
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<AudioClip>> clipRecipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public SpriteLibrary Sprites => sprites;

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public IEnumerable<string> ClipPaths => clipRecipes.Keys;

    public void AddTemplate(string path, Action<Scene.SceneObject> build) => templates[path] = new Template(path, build);

    public IEnumerable<Template> Templates => templates.Values;

    /// <summary>
    /// Registers a template whose finished instances are reused (short-lived effects made many times a second);
    /// <paramref name="peak"/> is how many a busy fight has alive at once, built ahead when a match begins;
    /// <paramref name="oldestFirst"/> hands out the instance parked longest ago instead of the last.
    /// </summary>
    public void AddPooledTemplate(string path, Action<Scene.SceneObject> build, int peak = 0, bool oldestFirst = false) =>
        templates[path] = new Template(path, build) { Pooled = true, Peak = peak, OldestFirst = oldestFirst };

    /// <summary>Registers a clip made on first use (and kept).</summary>
    public void AddClip(string path, Func<AudioClip> make)
    {
        clipRecipes[path] = make;
        clips.Remove(path);
    }

    public T? Load<T>(string path) where T : class
    {
        object? found = null;
        if (templates.TryGetValue(path, out var template))
            found = template;
        else if (clipRecipes.ContainsKey(path))
            found = Clip(path);
        else if (sprites.Find(path) is { } sprite)
            found = sprite;

        if (found == null)
            return null;
        if (found is T match)
            return match;
        throw new ResourceTypeException($"'{path}' is a {found.GetType().Name}, not a {typeof(T).Name}.");
    }

    /// <summary>A picture that must exist: a missing one is logged and drawn as nothing.</summary>
    public Sprite? Picture(string path)
    {
        var sprite = Load<Sprite>(path);
        if (sprite == null)
            log.Warning($"Missing picture '{path}'");
        return sprite;
    }

    private AudioClip Clip(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
        {
            clip = clipRecipes[path]();
            clips[path] = clip;
        }
        return clip;
    }
}
