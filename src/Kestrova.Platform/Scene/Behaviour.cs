using System.Collections;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Input;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Scene;

/// <summary>
/// A piece of behaviour or data attached to a scene object. The engine calls <see cref="OnCreate"/> when
/// the object is built, <see cref="OnStart"/> after the creating code returns and before the first step or
/// frame, then <see cref="OnFixedStep"/>, <see cref="OnFrame"/> and <see cref="OnLateFrame"/> while the
/// behaviour is enabled and its object is active.
/// </summary>
public abstract class Behaviour
{
    private SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Engine Engine => Object.Engine;

    public Clock Clock => Engine.Clock;

    public InputSnapshot Input => Engine.Input;

    public AudioSystem Audio => Engine.Audio;

    public ResourceLoader Resources => Engine.Resources;

    public RandomSource Random => Engine.Random;

    public Log Log => Engine.Log;

    public Camera? MainCamera => Engine.MainCamera;

    /// <summary>A disabled behaviour gets no calls (and a disabled renderer or collider does nothing).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True once removed, alone or with its object.</summary>
    public bool IsGone { get; private set; }

    public bool IsStarted { get; internal set; }

    /// <summary>Whether the engine should call this behaviour now.</summary>
    public bool IsRunning => Enabled && !IsGone && owner is { ActiveInHierarchy: true };

    public T? GetBehaviour<T>() where T : class => Object.GetBehaviour<T>();

    public void Invoke(Action action, float seconds) => Engine.Scheduler.Delay(this, action, seconds);

    public void StartRoutine(IEnumerator routine) => Engine.Scheduler.StartRoutine(this, routine);

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    internal void MarkGone()
    {
        if (IsGone)
            return;
        IsGone = true;
        OnRemove();
    }

    /// <summary>
    /// Called once, before the start: for a template, when the whole tree is built and placed; for a behaviour
    /// added in code, as it is added.
    /// </summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnRemove()
    {
    }
}
