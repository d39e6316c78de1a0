namespace Kestrova.Platform.Animation;

/// <summary>A behaviour that takes the timed calls of the animation player on its object.</summary>
public interface IAnimationCallReceiver
{
    void OnAnimationCall(string name);
}
