using Kestrova.Platform.Animation;

namespace Kestrova.Effects;

/// <summary>A drop of blood: a particle sized in hundredths whose picture plays its "Blood" animation from a random point.</summary>
public sealed class Blood : Particle
{
    protected override bool CanRevive => true;

    protected override float StartScale() => (scaleOffset + (Random.Value() * scaleRandom)) / 100f;

    protected override void OnStart()
    {
        base.OnStart();
        Object.GetBehaviourInChildren<AnimationPlayer>()?.Play("Blood", Random.Value());
    }
}
