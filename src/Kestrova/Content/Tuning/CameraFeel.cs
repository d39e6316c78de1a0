namespace Kestrova.Content.Tuning;

/// <summary>
/// How the battlefield camera moves. Velocities are world units a second; a share is how much of the way to
/// a target velocity the camera goes in one frame; bands and edges are fractions of the screen.
/// </summary>
public sealed record CameraFeel(
    float Friction,
    float HomeSlide,
    float HomeSlideFactor,
    float HomeSlideShare,
    float DragBand,
    float DragShare,
    float ReleaseShare,
    float EdgeBand,
    float LeftEdge,
    float RightEdge,
    float EdgeSpeed,
    float EdgeShare,
    float KeyPush,
    float LimitInset,
    float ShakeLength,
    float ShakeDivisor)
{
    public static readonly CameraFeel Standard = new(
        Friction: 0.945f,
        HomeSlide: 12f,
        HomeSlideFactor: 0.03f,
        HomeSlideShare: 0.2f,
        DragBand: 0.8f,
        DragShare: 0.5f,
        ReleaseShare: 0.1f,
        EdgeBand: 0.68f,
        LeftEdge: 0.1f,
        RightEdge: 0.9f,
        EdgeSpeed: 10f,
        EdgeShare: 0.5f,
        KeyPush: 1f,
        LimitInset: 0.125f,
        ShakeLength: 1f,
        ShakeDivisor: 20f);
}
