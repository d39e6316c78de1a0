/*
 * Checks that a rigged figure from the pool cannot be told apart from a newly built one, whether
 * an animation player or a skeleton drives it. One figure is used, altered as much as possible and
 * destroyed, then taken from the pool again next to a fresh one. Describe turns the visible state
 * of each into text, and the two texts must match at the start and after each of several steps.
 * State that survived the first use would show up as a difference, at once or as the animations
 * move on.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

/// <summary>
/// A rigged figure handed out again by its pool (a unit) stands, animates and poses exactly as one built
/// anew: its rig's pose and tint, the animation player's or the skeleton's state, and its physics body.
/// </summary>
public sealed class RiggedPoolTests : IDisposable
{
    private readonly ArtFolder art = new ArtFolder().Svg("Units/arm", 40, 8, "0 4");

    public void Dispose() => art.Dispose();

    /// <summary>
    /// Both animations last 0.1 seconds, or 5 steps. One turns a bone and stops, the other moves a
    /// bone and loops, so together they change rotation and position.
    /// </summary>
    private static RigDefinition Rig() => new RigDefinition()
        .Bone("shoulder", null, 0f, 0f)
        .Bone("arm", "shoulder", 40f, 0f)
        .Part("arm", "Units/arm")
        .Animation(new RigAnimation("raise", 0.1f, loop: false).Rotate("shoulder", (0f, 0f), (0.1f, 90f)).Event(0.06f, "hit"))
        .Animation(new RigAnimation("walk", 0.1f, loop: true).Translate("arm", (0f, 0f, 0f), (0.05f, 0f, 40f), (0.1f, 0f, 0f)));

    // walking from the moment it is built, as a unit does, with a body in the physics world
    private static Template Figure(RigDefinition rig, bool skeletal) => new("Figure", root =>
    {
        root.AddBehaviour<PhysicsBody>();
        var body = root.Engine.CreateObject("Body", root);
        var rigBody = body.AddBehaviour<RigBody>();
        rigBody.Build(rig, "Default", 0);
        if (skeletal)
        {
            body.AddBehaviour<Skeleton>();
            return;
        }
        var player = body.AddBehaviour<AnimationPlayer>();
        // The player is given the rig's states before it is told to play one of them by name.
        RigStates.AddTo(player, rigBody);
        player.Play("walk");
    }) { Pooled = true };

    // a use that leaves everything it can changed: another animation part-way, a tint, a fade, its body gone
    private static void Use(HeadlessHost host, SceneObject figure)
    {
        var body = figure.FindChild("Body")!;
        var rig = body.GetBehaviour<RigBody>()!;
        rig.Tint = Color.Black;
        rig.Alpha = 0.5f;
        if (body.GetBehaviour<Skeleton>() is { } skeleton)
        {
            // An empty handler is enough, as the description records only whether one is set. A
            // handler kept from this use would differ from the fresh figure's.
            skeleton.Event = (_, _, _) => { };
            skeleton.SetAnimation(0, "raise", false);
            // 0.04 of 0.1 seconds leaves the animation part-way, before its event at 0.06.
            skeleton.Advance(0.04f);
            // The value is thrown away. The read makes the skeleton give a world position in the
            // middle of the movement, so this use covers that too.
            _ = skeleton.FindBone("arm")!.WorldY;
        }
        else
        {
            var player = body.GetBehaviour<AnimationPlayer>()!;
            player.Play("raise", 0.3f);
            player.Speed = 2f;
        }
        host.Step(3);
        // The body goes last, after the steps, so the figure is handed back without it and the
        // pool has to restore it.
        figure.RemoveBehaviour(figure.GetBehaviour<PhysicsBody>()!);
        Assert.Null(figure.GetBehaviour<PhysicsBody>());
    }

    /// <summary>
    /// Numbers are written in the invariant culture and in a fixed order, so equal states give
    /// equal text on any machine. State that is not written here is not compared, so anything new
    /// that a figure can carry over between uses needs adding.
    /// </summary>
    private static string Describe(SceneObject figure)
    {
        var body = figure.FindChild("Body")!;
        var rig = body.GetBehaviour<RigBody>()!;
        var pose = rig.Pose!;
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"tint {rig.Tint} alpha {rig.Alpha} pose alpha {pose.Alpha} physics {figure.GetBehaviour<PhysicsBody>() != null} ");
        for (var bone = 0; bone < pose.World.Length; bone++)
            text.Append(CultureInfo.InvariantCulture, $"{pose.LocalX[bone]},{pose.LocalY[bone]},{pose.LocalRotation[bone]},{pose.World[bone]},{pose.WorldRotation[bone]} ");
        // The renderers' own positions and colours are listed besides the pose, since a correct
        // pose could still be drawn at an old place or in an old tint.
        foreach (var part in rig.Renderers)
            text.Append(CultureInfo.InvariantCulture, $"{part.Object.Position} {part.Object.Rotation} {part.Color} ");
        if (body.GetBehaviour<AnimationPlayer>() is { } player)
            text.Append(CultureInfo.InvariantCulture, $"playing {player.CurrentState} at {player.NormalizedTime} speed {player.Speed}");
        if (body.GetBehaviour<Skeleton>() is { } skeleton)
            text.Append(CultureInfo.InvariantCulture, $"skeleton {skeleton.CurrentAnimationName} at {skeleton.TrackTime} bones {skeleton.Bones.Count} event {skeleton.Event != null}");
        return text.ToString();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFigureHandedOutAgainPosesAndAnimatesAsOneBuiltAnew(bool skeletal)
    {
        var host = new HeadlessHost(new SpriteLibrary(art.Root));
        var template = Figure(Rig(), skeletal);
        var used = host.Engine.Instantiate(template, Vector3.Zero);
        host.Step(2);
        Use(host, used);
        used.Destroy();

        var again = host.Engine.Instantiate(template, Vector3.Zero);
        // the pool is empty now, so this one is built
        var fresh = host.Engine.Instantiate(template, Vector3.Zero);

        Assert.Same(used, again);
        Assert.NotSame(used, fresh);
        // Comparing before any step catches leftovers that the first step would overwrite.
        Assert.Equal(Describe(fresh), Describe(again));
        // Eight steps make 0.16 seconds, which takes a walking figure past the 0.1 second loop
        // point.
        for (var step = 0; step < 8; step++)
        {
            // The template starts no animation on a skeleton, so the first two steps compare
            // figures at rest. Both then get the same order to walk.
            if (skeletal && step == 2)
            {
                foreach (var figure in new[] { fresh, again })
                    figure.GetBehaviourInChildren<Skeleton>()!.SetAnimation(0, "walk", true, 0.25f);
            }
            host.Step();
            // The test advances skeletons itself, by the length of one step. Figures with an
            // animation player have no skeleton and are skipped.
            foreach (var figure in new[] { fresh, again })
                figure.GetBehaviourInChildren<Skeleton>()?.Advance(0.02f);
            Assert.Equal(Describe(fresh), Describe(again));
        }
        // The description says only that a body exists, so whether it is running is checked here.
        Assert.True(again.GetBehaviour<PhysicsBody>()!.IsRunning);
    }
}
