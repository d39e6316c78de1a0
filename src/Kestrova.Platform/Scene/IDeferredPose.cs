namespace Kestrova.Platform.Scene;

/// <summary>
/// Something that moves objects only when they are looked at (a rig posed lazily): reading a posed object's
/// transform or its renderer's colour brings the pose up to date first.
/// </summary>
internal interface IDeferredPose
{
    void EnsurePosed();
}
