namespace Kestrova.Content.Units;

/// <summary>What a unit is made of where a blow lands: it decides what a hit throws off and how it sounds.</summary>
public enum HitMaterial
{
    /// <summary>Bleeds.</summary>
    Flesh,

    /// <summary>Plate and powered armour: sparks and a wisp of smoke.</summary>
    Armour,

    /// <summary>Guns on wheels, tanks, walkers: sparks, smoke and a heavy clang of its own.</summary>
    Machine,
}
