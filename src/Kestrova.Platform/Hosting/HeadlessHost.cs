using System.Numerics;
using Kestrova.Platform.Input;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Hosting;

/// <summary>
/// Runs an engine with no window: a clock stepped by hand, input injected by the caller, sound recorded
/// instead of heard. Each <see cref="Step"/> is one frame of exactly one fixed step.
/// </summary>
public sealed class HeadlessHost
{
    private readonly InputFrame input = new();

    public HeadlessHost(SpriteLibrary sprites, ulong seed = 1, PreferencesStore? preferences = null, int width = 1280, int height = 720)
    {
        Log = new Log();
        Engine = new Engine(new EngineServices(Log, preferences ?? PreferencesStore.InMemory(Log), sprites, seed));
        Engine.Screen.Width = width;
        Engine.Screen.Height = height;
    }

    public Engine Engine { get; }

    public Log Log { get; }

    public InputFrame Input => input;

    /// <summary>One rendered frame of a given length.</summary>
    public void Frame(float seconds = Clock.FixedStep)
    {
        Engine.RunFrame(seconds, input);
        input.ClearPresses();
        AgeTouches();
    }

    /// <summary>Runs frames of one fixed step each.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Frame(Clock.FixedStep);
    }

    /// <summary>
    /// Runs frames until a number of game seconds have passed: 0.3 s is 15 steps, although 0.3f / 0.02f
    /// comes out at 15.000001.
    /// </summary>
    public void RunSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / Clock.FixedStep) - 1e-3f));

    /// <summary>A mouse click at a screen point (pixels from the bottom-left) on the next frame.</summary>
    public void Click(Vector2 screenPoint)
    {
        input.MousePosition = screenPoint;
        input.MouseLeftPressed = true;
    }

    public void MoveMouse(Vector2 screenPoint) => input.MousePosition = screenPoint;

    /// <summary>Takes the pointer off the window (or back onto it).</summary>
    public void MouseLeavesWindow(bool left = true) => input.MouseInWindow = !left;

    /// <summary>A finger down at a screen point on the next frame; it lifts one frame later.</summary>
    public void Tap(Vector2 screenPoint)
    {
        input.Touches.Clear();
        input.Touches.Add(new Touch(0, screenPoint, Vector2.Zero, Clock.FixedStep, TouchPhase.Began));
    }

    public void HoldKey(Key key, bool held = true)
    {
        if (held)
            input.KeysHeld.Add(key);
        else
            input.KeysHeld.Remove(key);
    }

    public void PressKey(Key key) => input.KeysPressed.Add(key);

    /// <summary>Plugs a gamepad in (or pulls it out); its buttons and stick count only while it is there.</summary>
    public void ConnectGamepad(bool connected = true) => input.GamepadConnected = connected;

    /// <summary>A gamepad button going down on the next frame (and up again after it); connects the pad.</summary>
    public void PressPad(GamepadButton button)
    {
        input.GamepadConnected = true;
        input.PadPressed.Add(button);
    }

    public void HoldPad(GamepadButton button, bool held = true)
    {
        input.GamepadConnected = true;
        if (held)
            input.PadHeld.Add(button);
        else
            input.PadHeld.Remove(button);
    }

    public void MoveStick(Vector2 stick)
    {
        input.GamepadConnected = true;
        input.LeftStick = stick;
    }

    private void AgeTouches()
    {
        for (var i = input.Touches.Count - 1; i >= 0; i--)
        {
            var touch = input.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                input.Touches[i] = touch with { Phase = TouchPhase.Ended };
            else
                input.Touches.RemoveAt(i);
        }
    }
}
