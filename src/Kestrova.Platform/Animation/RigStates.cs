namespace Kestrova.Platform.Animation;

/// <summary>Turns a rig's animations into animation-player states that pose its body.</summary>
public static class RigStates
{
    public static void AddTo(AnimationPlayer player, RigBody body)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(body);
        foreach (var animation in body.Rig.Animations.Values)
        {
            var clip = animation;
            player.AddState(new AnimationState(clip.Name, clip.Length, clip.Loop, clip.Events, time => body.Show(clip, time)));
        }
    }
}
