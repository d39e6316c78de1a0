using System.Numerics;
using Kestrova.Platform.Input;

namespace Kestrova.Match;

// The battlefield camera: drag, screen-edge and arrow-key scrolling with friction, limits at the bases, shake.
public sealed partial class Game
{
    public void shakeCamera() => lastCameraShakeTime = Clock.Time;

    private void MoveCamera()
    {
        var camera = MainCamera!;
        var input = Input;
        var screen = Engine.Screen;
        var dt = Clock.DeltaTime;

        if (baseFriendly.isShowingSlots())
        {
            var target = new Vector2(-12f / dt * 0.03f, 0f);
            cameraVelocity += (target - cameraVelocity) * 0.2f;
        }
        else if (input.TouchCount > 0)
        {
            var touch = input.Touches[0];
            if (dt != 0f && touch.Position.Y < 0.8f * screen.Height && touch.DeltaTime != 0f)
            {
                var moved = camera.ScreenToWorld(new Vector3(touch.DeltaPosition, 0f)).X - camera.ScreenToWorld(Vector3.Zero).X;
                var target = new Vector2(-moved / touch.DeltaTime, 0f);
                var share = touch.Phase == TouchPhase.Ended ? 0.1f : 0.5f;
                cameraVelocity += (target - cameraVelocity) * share;
            }
        }
        else if (!input.IsHandheld)
        {
            var mouse = input.MousePosition;
            if (mouse.Y < 0.68f * screen.Height)
            {
                if (mouse.X > 0.9f * screen.Width)
                    cameraVelocity += (new Vector2(10f, 0f) - cameraVelocity) * 0.5f;
                if (mouse.X < 0.1f * screen.Width)
                    cameraVelocity += (new Vector2(-10f, 0f) - cameraVelocity) * 0.5f;
            }
        }

        if (input.IsHeld(Key.Left))
            cameraVelocity.X -= 1f;
        if (input.IsHeld(Key.Right))
            cameraVelocity.X += 1f;

        var moveBy = cameraVelocity * Clock.SmoothDeltaTime;
        camera.Object.Position = cameraPosition + new Vector3(moveBy, 0f);

        var friendly = baseFriendly.Box;
        var left = friendly.Min.X + (0.125f * friendly.Extents.X);
        if (camera.ScreenToWorld(Vector3.Zero).X < left - (cameraVelocity.X * dt))
        {
            camera.Object.Position = new Vector3(left + (camera.HalfHeight * camera.Aspect), cameraPosition.Y, -10f);
            cameraVelocity = Vector2.Zero;
        }
        var enemy = baseEnemy.Box;
        var right = enemy.Max.X - (0.125f * enemy.Extents.X);
        if (camera.ScreenToWorld(new Vector3(screen.Width, 0f, 0f)).X > right - (cameraVelocity.X * dt))
        {
            camera.Object.Position = new Vector3(right - (camera.HalfHeight * camera.Aspect), cameraPosition.Y, -10f);
            cameraVelocity = Vector2.Zero;
        }
        cameraPosition = camera.Object.Position;

        if (Clock.Time - lastCameraShakeTime < CAMERA_SHAKE_LENGTH)
            camera.Object.Position = cameraPosition + (Random.InsideUnitSphere() / 20f);
    }
}
