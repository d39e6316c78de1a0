using Kestrova.Content;
using Kestrova.Content.Templates;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Match;

/// <summary>
/// The catalogue: every template, clip and effect the match creates at run time, loaded once per scene
/// start from the rows of <see cref="Catalogue"/>. Its fields are process-wide; the single live catalogue
/// object belongs to the scene.
/// </summary>
public sealed class PrefabCache : Behaviour
{
    public static Template?[] prefabs = new Template?[UnitTable.Count];
    public static Template?[] particles = new Template?[16];
    public static Template? GoldDrop, ExpDrop, LoadingScreen, Coin, Exp, Aura, Bomb, BeamCircle;
    public static Template? SpecialsComet, SpecialsArrow, SpecialsHeal, SpecialsBomber, SpecialsBeam, Comet, Arrow;
    public static AudioClip?[] deathClips = new AudioClip?[3];
    public static AudioClip?[] hitClips = new AudioClip?[2];
    public static AudioClip? buttonClip, buildTurretSound, finalUpgrade, beam;
    public static Template?[] queueObject = new Template?[UnitTable.Count];
    public static PrefabCache? instance;

    [ResetsProcessState]
    internal static void resetProcessState()
    {
        prefabs = new Template?[UnitTable.Count];
        particles = new Template?[16];
        GoldDrop = ExpDrop = LoadingScreen = Coin = Exp = Aura = Bomb = BeamCircle = null;
        SpecialsComet = SpecialsArrow = SpecialsHeal = SpecialsBomber = SpecialsBeam = Comet = Arrow = null;
        deathClips = new AudioClip?[3];
        hitClips = new AudioClip?[2];
        buttonClip = buildTurretSound = finalUpgrade = beam = null;
        queueObject = new Template?[UnitTable.Count];
        instance = null;
    }

    public static void init(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (instance.IsLive())
            return;
        engine.CreateObject("Prefab Cache").AddBehaviour<PrefabCache>();
        queueObject = new Template?[UnitTable.Count];
        load(engine.Resources);
    }

    public static void load(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        prefabs = new Template?[UnitTable.Count];
        particles = new Template?[16];
        deathClips = new AudioClip?[3];
        hitClips = new AudioClip?[2];
        foreach (var row in Catalogue.Rows)
            row.Land(row.Kind == ResourceKind.Clip ? resources.Load<AudioClip>(row.Path) : resources.Load<Template>(row.Path));
    }

    /// <summary>
    /// Reads the pictures of what a match shows only later (the specials, an age-up's glow) while it loads:
    /// read in the fight, each would cost the step that first shows it a file.
    /// </summary>
    public static void readArtAhead(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        Template?[] later = [SpecialsBomber, SpecialsBeam, BeamCircle, Arrow, Comet, Bomb,
            engine.Resources.Load<Template>(EffectTemplates.AgeBurst), engine.Resources.Load<Template>(EffectTemplates.AgeFlash)];
        foreach (var template in later)
            template?.Prototype(engine);
    }

    protected override void OnStart()
    {
        if (instance.IsLive() && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = this;
    }
}
