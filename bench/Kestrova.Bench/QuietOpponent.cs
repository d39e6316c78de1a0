namespace Kestrova.Bench;

/// <summary>An opponent that fields nothing, so a scenario holds only the units the bench puts there.</summary>
internal sealed class QuietOpponent : Ai.EnemyAi
{
    public override void update()
    {
    }
}
