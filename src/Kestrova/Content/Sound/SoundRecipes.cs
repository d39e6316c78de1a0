using Kestrova.Platform.Audio;

namespace Kestrova.Content.Sound;

/// <summary>
/// Every sound clip the game plays, by resource path, made by the synthesiser. Rendering is deterministic:
/// a path gives the same samples every time, so the result may be cached.
/// </summary>
public static class SoundRecipes
{
    private static readonly ClipRecipe[] Recipes =
    [
        // in the order the game first asks for them, as they are made ahead in this order: the menu's
        // loops, the clips its start loads, the rest of the interface, then the match's loops and its units
        Loop("Music/forest", ForestAmbience.Render),
        Loop("Music/generals", GeneralsMusic.Render),

        Effect("Sounds/dead0", DeathSounds.Cry),
        Effect("Sounds/dead2", DeathSounds.Groan),
        Effect("Sounds/dead5", DeathSounds.Yelp),
        Effect("Sounds/damadge_hit1", MeleeSounds.DamageHitSharp),
        Effect("Sounds/damadge_hit2", MeleeSounds.DamageHitHeavy),
        Effect("Sounds/button6", InterfaceSounds.ButtonClick),
        Effect("Sounds/buildTurret", InterfaceSounds.BuildTurret),
        Effect("Sounds/finalUpgrade", FanfareSounds.FinalUpgrade),
        Effect("Sounds/upgradeAge", FanfareSounds.UpgradeAge),
        Effect("Sounds/beam", FutureSounds.Beam),
        Effect("Sounds/victory", FanfareSounds.Victory),
        Effect("Sounds/dramaticReveal", FanfareSounds.DramaticReveal),
        Effect("Sounds/fireworkLaunch", FireworkSounds.Launch),
        Effect("Sounds/fireworkCrackle", FireworkSounds.Crackle),
        Effect("Sounds/achievement", InterfaceSounds.Achievement),
        Effect("Sounds/coin", InterfaceSounds.Coin),
        Effect("Sounds/exp", InterfaceSounds.Experience),

        Loop("Music/battle", BattleMusic.Render),
        Loop("Music/glorious2", GloriousMusic.Render),

        Effect("Sounds/Units/club", MeleeSounds.Club),
        Effect("Sounds/Units/swing", MeleeSounds.Swing),
        Effect("Sounds/Units/bite", MeleeSounds.Bite),
        Effect("Sounds/Units/sling", RangedSounds.Sling),
        Effect("Sounds/Units/sword", MeleeSounds.Sword),
        Effect("Sounds/Units/crossbow", RangedSounds.Crossbow),
        Effect("Sounds/Units/hooves", MovementSounds.Hooves),
        Effect("Sounds/Units/rapier", MeleeSounds.Rapier),
        Effect("Sounds/Units/musket", RangedSounds.Musket),
        Effect("Sounds/Units/cannon", RangedSounds.Cannon),
        Effect("Sounds/Units/bayonet", MeleeSounds.Bayonet),
        Effect("Sounds/Units/rifle", RangedSounds.Rifle),
        Effect("Sounds/Units/tankCannon", RangedSounds.TankCannon),
        Effect("Sounds/Units/treads", MovementSounds.Treads),
        Effect("Sounds/Units/energyBlade", FutureSounds.EnergyBlade),
        Effect("Sounds/Units/blaster", FutureSounds.Blaster),
        Effect("Sounds/Units/mechCannon", FutureSounds.MechCannon),
        Effect("Sounds/Units/mechStep", MovementSounds.MechStep),
        Effect("Sounds/Units/superLaser", FutureSounds.SuperLaser),
        Effect("Sounds/Units/hit", MeleeSounds.FleshHit),
        Effect("Sounds/Units/metalHit", MeleeSounds.MetalHit),
        Effect("Sounds/Units/machineHit", MeleeSounds.MachineHit),
    ];

    private static readonly Dictionary<string, ClipRecipe> ByPath = Recipes.ToDictionary(recipe => recipe.Path, StringComparer.Ordinal);

    /// <summary>The resource path of every clip, in the order the game first asks for them.</summary>
    public static IReadOnlyList<string> ClipPaths { get; } = Array.AsReadOnly(Recipes.Select(recipe => recipe.Path).ToArray());

    /// <summary>Renders the clip at a path, peak-normalised; throws <see cref="ArgumentException"/> for a path with no recipe.</summary>
    public static AudioClip Render(string path)
    {
        if (!ByPath.TryGetValue(path, out var recipe))
            throw new ArgumentException($"No sound recipe for '{path}'.", nameof(path));
        var samples = recipe.Render();
        if (!recipe.IsLoop)
            Envelope.FadeOut(samples, 0.005f);
        Normaliser.ToPeak(samples);
        return new AudioClip(path, samples, SampleTime.Rate);
    }

    private static ClipRecipe Loop(string path, Func<float[]> render) => new(path, render, IsLoop: true);

    private static ClipRecipe Effect(string path, Func<float[]> render) => new(path, render, IsLoop: false);
}
