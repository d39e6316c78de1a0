/*
 * Keeps each path in a constant for the code that loads it, and repeats it in Rows with the kind
 * of resource it must give. A constant alone is enough to load by, but only its row brings it to
 * the content checks, so the two have to be added, and removed, together.
 */
namespace Kestrova.Content;

/// <summary>
/// The paths the game loads by name outside the match's catalogue (scene music, one-off sounds, the
/// fireworks). Code loads them through these names; the content checks resolve every row.
/// </summary>
public static class ResourcePaths
{
    public const string BattleMusic = "Music/battle";
    public const string SoundtrackMusic = "Music/glorious2";
    public const string ForestMusic = "Music/forest";
    public const string GeneralsMusic = "Music/generals";
    public const string UpgradeAgeSound = "Sounds/upgradeAge";
    public const string VictorySound = "Sounds/victory";
    public const string DramaticRevealSound = "Sounds/dramaticReveal";
    public const string AchievementSound = "Sounds/achievement";
    public const string FireworksLauncher = "Fireworks Launcher";
    public const string FireworkRocket = "Fireworks/Rocket";
    public const string FireworkSpark = "Fireworks/Spark";
    public const string FireworkEmber = "Fireworks/Ember";
    public const string FireworkLaunchSound = "Sounds/fireworkLaunch";
    public const string FireworkCrackleSound = "Sounds/fireworkCrackle";
    public const string LoadingCurtain = "Loading";

    /// <summary>
    /// The kind has to match what the path gives: the paths under Music and Sounds are clips, the
    /// others templates, so a firework's sound is a Clip although its rocket is a Template. No row
    /// sets Pending, so each of these resources is expected to exist already.
    /// </summary>
    public static readonly IReadOnlyList<NamedResource> Rows =
    [
        new(BattleMusic, ResourceKind.Clip),
        new(SoundtrackMusic, ResourceKind.Clip),
        new(ForestMusic, ResourceKind.Clip),
        new(GeneralsMusic, ResourceKind.Clip),
        new(UpgradeAgeSound, ResourceKind.Clip),
        new(VictorySound, ResourceKind.Clip),
        new(DramaticRevealSound, ResourceKind.Clip),
        new(AchievementSound, ResourceKind.Clip),
        new(FireworksLauncher, ResourceKind.Template),
        new(FireworkRocket, ResourceKind.Template),
        new(FireworkSpark, ResourceKind.Template),
        new(FireworkEmber, ResourceKind.Template),
        new(FireworkLaunchSound, ResourceKind.Clip),
        new(FireworkCrackleSound, ResourceKind.Clip),
        new(LoadingCurtain, ResourceKind.Template),
    ];
}
