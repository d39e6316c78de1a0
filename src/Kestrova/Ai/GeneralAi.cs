using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>What every general adds to the standard script: a count of steps towards its next special.</summary>
public abstract class GeneralAi(Game? game = null) : EnemyAi(game)
{
    public int specialTimer;

    public override void init()
    {
        specialTimer = 0;
        base.init();
    }

    /// <summary>Counts towards the special; an attempt restarts the count whether or not the base's cooldown lets it fire.</summary>
    private protected void AttemptSpecial(int threshold, bool ageAllows)
    {
        specialTimer++;
        if (specialTimer > threshold && ageAllows)
        {
            EnemyBase.special();
            specialTimer = 0;
        }
    }
}
