using Kestrova.Platform.Animation;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Tests.Fixtures;

/// <summary>Takes the animation player's timed calls and notes each with the number of the fixed step it came in.</summary>
internal sealed class CallTaker : Behaviour, IAnimationCallReceiver
{
    public List<(string Name, long Step)> Calls { get; } = [];

    public void OnAnimationCall(string name) => Calls.Add((name, Clock.StepCount + 1));
}
