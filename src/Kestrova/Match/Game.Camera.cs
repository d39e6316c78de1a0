/*
 * Scrolls the battlefield view by steering one velocity, cameraVelocity, from whichever input
 * applies, then moving the camera by it and holding it between the bases. MoveCamera runs late in
 * each frame while the match is live, and OnFixedStep wears the velocity down between pushes.
 * cameraPosition holds the resting place without any shake, so each frame starts from it and not
 * from where the camera object was left.
 */
using System.Numerics;
using Kestrova.Content.Tuning;
using Kestrova.Frontend;
using Kestrova.Platform.Input;

namespace Kestrova.Match;

// The battlefield camera: drag, screen-edge and arrow-key scrolling with friction, limits at the bases, shake.
public sealed partial class Game
{
    /// <summary>
    /// Only notes the time; MoveCamera does the shaking while that time is recent enough.
    /// </summary>
    public void shakeCamera() => lastCameraShakeTime = Clock.Time;

    private void MoveCamera()
    {
        var camera = MainCamera!;
        var input = Input;
        var screen = Engine.Screen;
        var dt = Clock.DeltaTime;
        var feel = CameraFeel.Standard;

        if (baseFriendly.isShowingSlots())
        {
            // Dividing by dt turns a distance per frame into a speed, so the slide towards home
            // covers about the same distance each frame. While the slots show, this branch shuts
            // out dragging and edge scrolling, but not the scroll keys.
            var target = new Vector2(-feel.HomeSlide / dt * feel.HomeSlideFactor, 0f);
            cameraVelocity += (target - cameraVelocity) * feel.HomeSlideShare;
        }
        else if (input.TouchCount > 0)
        {
            var touch = input.Touches[0];
            if (dt != 0f && touch.Position.Y < feel.DragBand * screen.Height && touch.DeltaTime != 0f)
            {
                // Subtracting two converted points cancels the camera's own position and leaves
                // the finger's travel in world units. The camera goes the opposite way, so the
                // field follows the finger: 2 units right in 0.1 seconds aims for -20.
                var moved = camera.ScreenToWorld(new Vector3(touch.DeltaPosition, 0f)).X - camera.ScreenToWorld(Vector3.Zero).X;
                var target = new Vector2(-moved / touch.DeltaTime, 0f);
                var share = touch.Phase == TouchPhase.Ended ? feel.ReleaseShare : feel.DragShare;
                // Closes only a share of the gap: from 0 towards -20, a share of 0.5 gives -10.
                cameraVelocity += (target - cameraVelocity) * share;
            }
        }
        // a pointer gone off the window (to another program) rests, it does not push the field
        else if (!input.IsHandheld && input.MouseInWindow)
        {
            var mouse = input.MousePosition;
            if (mouse.Y < feel.EdgeBand * screen.Height)
            {
                if (mouse.X > feel.RightEdge * screen.Width)
                    cameraVelocity += (new Vector2(feel.EdgeSpeed, 0f) - cameraVelocity) * feel.EdgeShare;
                if (mouse.X < feel.LeftEdge * screen.Width)
                    cameraVelocity += (new Vector2(-feel.EdgeSpeed, 0f) - cameraVelocity) * feel.EdgeShare;
            }
        }

        // the scroll keys (the arrows unless rebound) and the pad's shoulders
        var keys = KeyBindings.current;
        if (keys.IsHeld(input, GameCommand.ScrollLeft) || input.IsPadHeld(GamepadButton.LeftShoulder))
            cameraVelocity.X -= feel.KeyPush;
        if (keys.IsHeld(input, GameCommand.ScrollRight) || input.IsPadHeld(GamepadButton.RightShoulder))
            cameraVelocity.X += feel.KeyPush;

        var moveBy = cameraVelocity * Clock.SmoothDeltaTime;
        // Built from cameraPosition, which drops the last frame's shake offset.
        camera.Object.Position = cameraPosition + new Vector3(moveBy, 0f);

        var friendly = baseFriendly.Box;
        var left = friendly.Min.X + (feel.LimitInset * friendly.Extents.X);
        // Looks one frame ahead: moving at -10 with a dt of 0.02, the stop comes once the view's
        // edge is under left + 0.2. The camera is then set exactly on the limit and its speed
        // cleared, so it does not press on against it.
        if (camera.ScreenToWorld(Vector3.Zero).X < left - (cameraVelocity.X * dt))
        {
            camera.Object.Position = new Vector3(left + camera.HalfWidth, cameraPosition.Y, -10f);
            cameraVelocity = Vector2.Zero;
        }
        var enemy = baseEnemy.Box;
        var right = enemy.Max.X - (feel.LimitInset * enemy.Extents.X);
        // The mirror of the left limit: at a speed of 10 and the same dt, it acts beyond right -
        // 0.2.
        if (camera.ScreenToWorld(new Vector3(screen.Width, 0f, 0f)).X > right - (cameraVelocity.X * dt))
        {
            camera.Object.Position = new Vector3(right - camera.HalfWidth, cameraPosition.Y, -10f);
            cameraVelocity = Vector2.Zero;
        }
        // a window wider than the whole field shows it all, centred, rather than past one base
        if (right - left < 2f * camera.HalfWidth)
            camera.Object.Position = camera.Object.Position with { X = (left + right) * 0.5f };
        // Must stay after the limits and before the shake; saved later, the random offsets would
        // add up and the view would drift.
        cameraPosition = camera.Object.Position;

        if (Clock.Time - lastCameraShakeTime < feel.ShakeLength)
            camera.Object.Position = cameraPosition + (Random.InsideUnitSphere() / feel.ShakeDivisor);
    }
}
