using Kestrova.Platform.Audio;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Match;

/// <summary>
/// The catalogue: every template, clip and effect the match creates at run time, loaded by path once per
/// scene start. Its fields are process-wide; the single live catalogue object belongs to the scene.
/// </summary>
public sealed class PrefabCache : Behaviour
{
    public static Template?[] prefabs = new Template?[16];
    public static Template?[] particles = new Template?[16];
    public static Template? GoldDrop, ExpDrop, LoadingScreen, Coin, Exp, Aura, Bomb, BeamCircle;
    public static Template? SpecialsComet, SpecialsArrow, SpecialsHeal, SpecialsBomber, SpecialsBeam, Comet, Arrow;
    public static AudioClip?[] deathClips = new AudioClip?[3];
    public static AudioClip?[] hitClips = new AudioClip?[2];
    public static AudioClip? buttonClip, buildTurretSound, finalUpgrade, beam;
    public static Template?[] queueObject = new Template?[16];
    public static PrefabCache? instance;

    [ResetsProcessState]
    internal static void resetProcessState()
    {
        prefabs = new Template?[16];
        particles = new Template?[16];
        GoldDrop = ExpDrop = LoadingScreen = Coin = Exp = Aura = Bomb = BeamCircle = null;
        SpecialsComet = SpecialsArrow = SpecialsHeal = SpecialsBomber = SpecialsBeam = Comet = Arrow = null;
        deathClips = new AudioClip?[3];
        hitClips = new AudioClip?[2];
        buttonClip = buildTurretSound = finalUpgrade = beam = null;
        queueObject = new Template?[16];
        instance = null;
    }

    public static void init(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (instance.IsLive())
            return;
        engine.CreateObject("Prefab Cache").AddBehaviour<PrefabCache>();
        queueObject = new Template?[16];
        load(engine.Resources);
    }

    public static void load(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        GoldDrop = resources.Load<Template>("GoldDrop");
        ExpDrop = resources.Load<Template>("ExpDrop");
        prefabs = new Template?[16];
        for (var i = 0; i < 16; i++)
            prefabs[i] = resources.Load<Template>(UnitTable.TemplatePaths[i]);
        particles = new Template?[16];
        for (var i = 1; i <= 14; i++)
            particles[i] = resources.Load<Template>("Particles/Part" + i);
        LoadingScreen = resources.Load<Template>("Loading");
        Coin = resources.Load<Template>("Coin");
        Exp = resources.Load<Template>("Exp");
        Aura = resources.Load<Template>("Aura");
        Bomb = resources.Load<Template>("Specials/Bomb");
        BeamCircle = resources.Load<Template>("Specials/BeamCircle");
        deathClips = new AudioClip?[3];
        deathClips[0] = resources.Load<AudioClip>("Sounds/dead0");
        deathClips[1] = resources.Load<AudioClip>("Sounds/dead2");
        deathClips[2] = resources.Load<AudioClip>("Sounds/dead5");
        hitClips = new AudioClip?[2];
        hitClips[0] = resources.Load<AudioClip>("Sounds/damadge_hit1");
        hitClips[1] = resources.Load<AudioClip>("Sounds/damadge_hit2");
        buttonClip = resources.Load<AudioClip>("Sounds/button6");
        for (var i = 0; i < 16; i++)
            queueObject[i] = resources.Load<Template>("Hud/Queue/queueIcons_" + i);
        buildTurretSound = resources.Load<AudioClip>("Sounds/buildTurret");
        finalUpgrade = resources.Load<AudioClip>("Sounds/finalUpgrade");
        beam = resources.Load<AudioClip>("Sounds/beam");
        SpecialsComet = resources.Load<Template>("Specials/SpecialComets");
        SpecialsArrow = resources.Load<Template>("Specials/SpecialArrows");
        SpecialsHeal = resources.Load<Template>("Specials/SpecialHeal");
        SpecialsBomber = resources.Load<Template>("Specials/SpecialBomber");
        SpecialsBeam = resources.Load<Template>("Specials/SpecialBeam");
        Comet = resources.Load<Template>("Specials/Comet");
        Arrow = resources.Load<Template>("Specials/Arrows");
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
