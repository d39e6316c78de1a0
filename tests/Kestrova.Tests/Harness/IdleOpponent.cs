using Kestrova.Ai;

namespace Kestrova.Tests.Harness;

/// <summary>An opponent that never acts, so a test's battlefield holds only what the test puts there.</summary>
public sealed class IdleOpponent : EnemyAi
{
    public override void update()
    {
    }
}
