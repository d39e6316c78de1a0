using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>
/// Each scene's view through the run's one camera: a scene makes its camera as usual, and when the first
/// scene's camera is still there the new one removes itself and the old one takes this scene's settings.
/// </summary>
internal static class SceneCamera
{
    public static Camera Place(Engine engine, Vector3 position, Color clear, SkyGradient? sky)
    {
        var cameraObject = engine.CreateObject("Main Camera");
        var camera = cameraObject.AddBehaviour<Camera>();
        cameraObject.AddBehaviour<MainCamera>();
        if (cameraObject.IsGone)
            camera = MainCamera.instance!.GetBehaviour<Camera>()!;
        camera.Object.LocalPosition = position;
        camera.HalfHeight = 5f;
        // a window narrower than 16:9 sees as much of the field as a 16:9 one, and more sky
        camera.MinHalfWidth = 5f * 16f / 9f;
        camera.ClearColor = clear;
        camera.Sky = sky;
        return camera;
    }
}
