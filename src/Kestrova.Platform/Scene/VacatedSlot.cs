using Kestrova.Platform.Animation;

namespace Kestrova.Platform.Scene;

/// <summary>Inert stand-ins left where a revived pooled behaviour was; already gone, so passes skip them and the next tidy-up drops them.</summary>
internal static class VacatedSlot
{
    public static readonly Behaviour Behaviour = Gone(new Placeholder());

    public static readonly AnimationPlayer Player = Gone(new AnimationPlayer());

    private static T Gone<T>(T behaviour) where T : Behaviour
    {
        behaviour.MarkGone();
        return behaviour;
    }

    private sealed class Placeholder : Behaviour;
}
