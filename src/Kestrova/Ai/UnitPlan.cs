namespace Kestrova.Ai;

/// <summary>Which of its age's units a <see cref="PlayerBot"/> trains.</summary>
public enum UnitPlan
{
    /// <summary>A front line with shooters behind it, a heavy when the coins allow and the line holds.</summary>
    Mixed,

    /// <summary>The age's first and second units in turn.</summary>
    LineAndRanged,

    /// <summary>Saves for the age's third unit; the first only when the field is empty.</summary>
    Heavies,

    /// <summary>The age's second unit only.</summary>
    RangedOnly,

    /// <summary>The age's first unit only.</summary>
    MeleeOnly,
}
