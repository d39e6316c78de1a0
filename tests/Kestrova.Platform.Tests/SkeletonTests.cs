/*
 * Exercises skeletal animation from rig definition to drawn part. Rigged builds a two-bone rig
 * from a temporary art folder, adds the Skeleton after the body is built and records its events;
 * tests then set an animation on track 0 and move it on by hand with Advance. Results are read
 * from bone positions, the current animation and the event list. xUnit makes a new instance for
 * each test, so the list starts empty, and Dispose removes the art folder afterwards.
 */
using System.Numerics;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The art is 40 by 8 with its pivot at (0, 4), the middle of the left edge, so the part turns
    /// about the end that sits on its bone.
    /// </summary>
    private readonly ArtFolder art = new ArtFolder().Svg("Units/arm", 40, 8, "0 4");
    private readonly List<string> events = [];

    public void Dispose() => art.Dispose();

    // a shoulder at the root and an arm 40 art pixels (one world unit) to its right
    private static RigDefinition TwoBoneRig() => new RigDefinition()
        .Bone("shoulder", null, 0f, 0f)
        .Bone("arm", "shoulder", 40f, 0f)
        .Part("arm", "Units/arm")
        .Animation(new RigAnimation("raise", 0.1f, loop: false).Rotate("shoulder", (0f, 0f), (0.1f, 90f)).Event(0.06f, "hit").Event(0.1f, "done"))
        .Animation(new RigAnimation("walk", 0.1f, loop: true).Translate("arm", (0f, 0f, 0f), (0.05f, 0f, 40f), (0.1f, 0f, 0f)).Event(0.02f, "step"));

    private (HeadlessHost Host, Skeleton Skeleton) Rigged()
    {
        var host = new HeadlessHost(new SpriteLibrary(art.Root));
        var sceneObject = host.Engine.CreateObject("unit");
        sceneObject.AddBehaviour<RigBody>().Build(TwoBoneRig(), "Default", 0);
        var skeleton = sceneObject.AddBehaviour<Skeleton>();
        // Entries read as track and event name, such as "0:hit".
        skeleton.Event = (_, track, e) => events.Add($"{track}:{e.Name}");
        return (host, skeleton);
    }

    private static void Advance(Skeleton skeleton, int steps)
    {
        // Steps of 0.02 s make one pass of either animation five steps long.
        for (var i = 0; i < steps; i++)
            skeleton.Advance(0.02f);
    }

    private static Vector2 Arm(Skeleton skeleton)
    {
        var bone = skeleton.FindBone("arm")!;
        return new Vector2(bone.WorldX, bone.WorldY);
    }

    [Fact]
    public void ANonLoopingAnimationEmptiesTheTrackAtItsEndAndKeepsItsLastPose()
    {
        var (host, skeleton) = Rigged();
        skeleton.SetAnimation(0, "raise", false);

        // At 0.08 s raise is still playing; the fifth step reaches its 0.1 s length and empties
        // the track.
        Advance(skeleton, 4);
        Assert.Equal("raise", skeleton.CurrentAnimationName);

        Advance(skeleton, 1);
        Assert.Null(skeleton.CurrentAnimation);
        Approx.Equal(new Vector2(0f, 1f), Arm(skeleton));

        // Time goes on with an empty track, to show that events are not delivered again and the
        // pose does not fall back.
        Advance(skeleton, 5);
        Assert.Equal(["0:hit", "0:done"], events);
        Approx.Equal(new Vector2(0f, 1f), Arm(skeleton));
        Assert.False(host.Log.HasWarnings());
    }

    [Fact]
    public void ALoopingAnimationKeepsGoingAndDeliversItsEventsOncePerPass()
    {
        var (_, skeleton) = Rigged();
        skeleton.SetAnimation(0, "walk", true);

        // 20 steps are 0.4 s, four passes of 0.1 s, hence four step events.
        Advance(skeleton, 20);

        Assert.Equal("walk", skeleton.CurrentAnimationName);
        Assert.Equal(Enumerable.Repeat("0:step", 4), events);
    }

    [Fact]
    public void ABonesWorldPositionFollowsThePoseAndTheSetupPoseRestoresIt()
    {
        var (_, skeleton) = Rigged();
        Assert.Equal(["shoulder", "arm"], skeleton.Bones.Select(b => b.Name));
        Approx.Equal(new Vector2(1f, 0f), Arm(skeleton));

        skeleton.SetAnimation(0, "walk", true);
        Advance(skeleton, 2);
        // At 0.04 s the lift is 0.8 of the way to its 0.05 s key. Movement between keys is eased,
        // not linear: 3 × 0.8² − 2 × 0.8³ = 0.896, where a straight line would give 0.8.
        Approx.Equal(new Vector2(1f, 0.896f), Arm(skeleton));

        skeleton.SetToSetupPose();
        Approx.Equal(new Vector2(1f, 0f), Arm(skeleton));
        // Resetting the pose leaves the track alone, so the animation stays current.
        Assert.Equal("walk", skeleton.CurrentAnimationName);
    }

    [Fact]
    public void TheRigsPartFollowsItsBoneAndTakesItsSizeFromTheArt()
    {
        var (_, skeleton) = Rigged();
        var part = skeleton.Body.Renderers.Single();
        Assert.Equal(40f, part.Sprite!.Width);
        Assert.Equal(4f, part.Sprite.PivotY);

        skeleton.SetAnimation(0, "raise", false);
        Advance(skeleton, 5);

        Approx.Equal(new Vector2(0f, 1f), part.Object.Position);
        Approx.Equal(90f, part.Object.Rotation);
    }

    [Fact]
    public void AnEventHandlerMaySetTheNextAnimation()
    {
        var (_, skeleton) = Rigged();
        skeleton.Event = (s, _, e) =>
        {
            events.Add(e.Name);
            // The handler replaces the track while Advance is still working on it, so delivery has
            // to cope with the current animation changing under it.
            if (e.Name == "hit")
                s.SetAnimation(0, "walk", true);
        };
        skeleton.SetAnimation(0, "raise", false);

        Advance(skeleton, 4);

        Assert.Equal("walk", skeleton.CurrentAnimationName);
        // Walk still stands at its beginning, so what was left of the step that delivered hit is
        // not spent on the new animation.
        Assert.Equal(0f, skeleton.TrackTime);

        Advance(skeleton, 2);
        // Two steps reach walk's event at 0.02 s. Raise's done event is missing because raise was
        // replaced before its end.
        Assert.Equal(["hit", "step"], events);
        Assert.Equal("walk", skeleton.CurrentAnimationName);
    }

    [Fact]
    public void AnUnknownAnimationIsLoggedAndEmptiesTheTrack()
    {
        var (host, skeleton) = Rigged();
        skeleton.SetAnimation(0, "walk", true);

        // Walk is playing at this point, so a failed request must stop it rather than leave it
        // running.
        skeleton.SetAnimation(0, "fly", true);

        Assert.Null(skeleton.CurrentAnimation);
        Assert.True(host.Log.HasWarnings());
        Assert.False(skeleton.HasAnimation("fly"));
    }

    [Theory]
    [InlineData(90f, 0f, 0f, 10f, 0f, 0f, 10f)]
    [InlineData(180f, 5f, 5f, 10f, 0f, -5f, 5f)]
    [InlineData(-90f, 0f, 0f, 10f, 4f, 4f, -10f)]
    [InlineData(45f, 0f, 0f, 10f, 0f, 7.0711f, 7.0711f)]
    public void AChildBoneSitsWhereItsRotatedParentPutsIt(
        float parentRotation, float parentX, float parentY, float childX, float childY, float worldX, float worldY)
    {
        var rig = new RigDefinition()
            .Bone("parent", null, parentX, parentY, parentRotation)
            .Bone("child", "parent", childX, childY, 10f);

        var pose = new RigPose(rig);
        // Bones keep the order in which they were declared, so index 1 is the child. Positions
        // here stay in rig units, without the division by 40 seen in the skeleton's bone
        // positions.
        var child = pose.World[1];

        Approx.Equal(new Vector2(worldX, worldY), new Vector2(child.M31, child.M32));
        // The first matrix row is the bone's own x axis in world space, and its angle is the
        // bone's world rotation.
        var worldRotation = MathF.Atan2(child.M12, child.M11) * (180f / MathF.PI);
        // Atan2 answers within ±180, so a true 190 comes back as −170. The remainder by 360 makes
        // such equal angles compare as zero.
        Approx.Equal(0f, MathF.IEEERemainder(worldRotation - (parentRotation + 10f), 360f));
    }
}
