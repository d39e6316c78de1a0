using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>
/// The three falls of the foot soldiers built by <see cref="SoldierSkeleton"/>; each fades out over its
/// last 30 %. What differs between units is the length and how far the hips drop to lie on the ground;
/// a rig adds its own tracks (a weapon hand, a gun) to the result.
/// </summary>
public static class SoldierDeaths
{
    /// <summary>Knocked back off his feet onto his back.</summary>
    public static RigAnimation FallBack(string name, float length, float drop)
    {
        float At(float share) => MathF.Round(share * length, 3);
        return new RigAnimation(name, length, loop: false)
            .Translate("body", (0, 0, 0), (At(0.12f), -1.5f, 1), (At(0.45f), -8, -MathF.Round(0.55f * drop, 2)), (At(0.62f), -11, -drop), (At(0.7f), -11.5f, 1 - drop), (At(0.78f), -12, -drop))
            .Rotate("body", (0, 0), (At(0.12f), -6), (At(0.45f), 52.8f), (At(0.62f), 88), (At(0.7f), 84), (At(0.78f), 88))
            .Rotate("torso", (0, 0), (At(0.12f), 8), (At(0.5f), 4), (At(0.62f), -2))
            .Rotate("head", (0, 0), (At(0.12f), 18), (At(0.5f), 10), (At(0.64f), -6), (At(0.75f), 0))
            .Rotate("thighF", (0, 0), (At(0.2f), 35), (At(0.5f), 45), (At(0.62f), 30))
            .Rotate("shinF", (0, 0), (At(0.2f), -45), (At(0.5f), -60), (At(0.62f), -20))
            .Rotate("thighB", (0, 0), (At(0.2f), 20), (At(0.5f), 60), (At(0.62f), 50))
            .Rotate("shinB", (0, 0), (At(0.2f), -30), (At(0.5f), -70), (At(0.62f), -40))
            .Rotate("armF", (0, 0), (At(0.15f), 60), (At(0.5f), 120), (At(0.62f), 150), (At(0.72f), 140))
            .Rotate("foreF", (0, 0), (At(0.15f), 20), (At(0.62f), -10))
            .Rotate("armB", (0, 0), (At(0.15f), 80), (At(0.5f), 140), (At(0.62f), 160))
            .Fade((0, 1), (At(0.7f), 1), (length, 0));
    }

    /// <summary>Doubles over, buckles at the knees and falls on his face.</summary>
    public static RigAnimation FallForward(string name, float length, float drop)
    {
        float At(float share) => MathF.Round(share * length, 3);
        return new RigAnimation(name, length, loop: false)
            .Translate("body", (0, 0, 0), (At(0.15f), 1, 1), (At(0.38f), 3, -9), (At(0.5f), 4, -10), (At(0.68f), 9, -drop), (At(0.75f), 9, 1 - drop), (At(0.82f), 9, -drop))
            .Rotate("body", (0, 0), (At(0.15f), 6), (At(0.38f), 0), (At(0.5f), -8), (At(0.68f), -80), (At(0.75f), -76), (At(0.82f), -80))
            .Rotate("torso", (0, 0), (At(0.15f), 14), (At(0.38f), -10), (At(0.68f), -6))
            .Rotate("head", (0, 0), (At(0.15f), 16), (At(0.38f), -20), (At(0.68f), 10))
            .Rotate("thighF", (0, 0), (At(0.38f), 80), (At(0.68f), 20))
            .Rotate("shinF", (0, 0), (At(0.38f), -110), (At(0.68f), -30))
            .Rotate("footF", (0, 0), (At(0.38f), 30))
            .Rotate("thighB", (0, 0), (At(0.38f), 50), (At(0.68f), 0))
            .Rotate("shinB", (0, 0), (At(0.38f), -100), (At(0.68f), -20))
            .Rotate("armF", (0, 0), (At(0.15f), -30), (At(0.5f), 40), (At(0.68f), 160))
            .Rotate("armB", (0, 0), (At(0.15f), -40), (At(0.5f), 30), (At(0.68f), 150))
            .Fade((0, 1), (At(0.7f), 1), (length, 0));
    }

    /// <summary>Sinks to his knees, sways and pitches over sideways; 1.6 s.</summary>
    public static RigAnimation KneelAndPitch(string name, float drop) => new RigAnimation(name, 1.6f, loop: false)
        .Translate("body", (0, 0, 0), (0.192f, 0, 1), (0.56f, -2, -11), (0.72f, -2, -10), (1.056f, -6, -drop), (1.152f, -6, 1 - drop), (1.28f, -6, -drop))
        .Rotate("body", (0, 0), (0.56f, 0), (0.72f, 8), (1.056f, 85), (1.28f, 88))
        .Rotate("torso", (0, 0), (0.192f, -18), (0.56f, 10), (0.72f, 14), (1.056f, 0))
        .Rotate("head", (0, 0), (0.192f, -20), (0.56f, 15), (1.056f, 20))
        .Rotate("thighF", (0, 0), (0.56f, 70), (1.056f, 90))
        .Rotate("shinF", (0, 0), (0.56f, -110), (1.056f, -100))
        .Rotate("thighB", (0, 0), (0.56f, 10), (1.056f, 40))
        .Rotate("shinB", (0, 0), (0.56f, -100), (1.056f, -90))
        .Rotate("footB", (0, 0), (0.56f, 40))
        .Rotate("armF", (0, 0), (0.192f, 30), (0.56f, -20), (1.056f, 100))
        .Rotate("armB", (0, 0), (0.192f, 40), (0.56f, -10), (1.056f, 120))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0));
}
