using Kestrova.Platform.Scene;

namespace Kestrova.Frontend;

/// <summary>Keeps the display from dimming or blanking while the game is played, where the platform allows it.</summary>
public sealed class NoSleepManager : Behaviour
{
    protected override void OnStart() => Engine.Screen.SleepTimeout = Screen.NeverSleep;
}
