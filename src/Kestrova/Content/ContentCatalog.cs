/*
 * Fills the resource loader in one call, first with the sound clips and then with each template
 * group, so it has to run before anything is loaded by path from that loader.
 */
using Kestrova.Content.Sound;
using Kestrova.Content.Templates;
using Kestrova.Platform.Resources;

namespace Kestrova.Content;

/// <summary>Registers every template and sound clip of the game with the resource loader, by path.</summary>
public static class ContentCatalog
{
    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var path in SoundRecipes.ClipPaths)
        {
            var clipPath = path;
            // Hands over a function instead of a clip, so this loop does not itself call
            // SoundCache; the clip is fetched when the function is run.
            resources.AddClip(clipPath, () => SoundCache.Get(clipPath));
        }
        EffectTemplates.Register(resources);
        UnitTemplates.Register(resources);
        QueueIconTemplates.Register(resources);
        ParticleTemplates.Register(resources);
        BlastTemplates.Register(resources);
        SpecialTemplates.Register(resources);
        BulletTemplates.Register(resources);
        TurretTemplates.Register(resources);
        DropTemplates.Register(resources);
        CurtainTemplate.Register(resources);
        FireworksTemplates.Register(resources);
    }
}
