using Kestrova.Platform.Scene;

namespace Kestrova.Hud;

/// <summary>Marks an object as the opponent's message; it does nothing itself and nothing depends on it.</summary>
public sealed class EnemyMessage : Behaviour
{
}
