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
/// behaviour is enabled and its object is active. The engine visits a behaviour only in the phases its
/// class overrides.
/// </summary>
public abstract class Behaviour
{
    private SceneObject? owner;
    private bool enabled = true;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Engine Engine => Object.Engine;

    public Clock Clock => Engine.Clock;

    public InputSnapshot Input => Engine.Input;

    public AudioSystem Audio => Engine.Audio;

    public ResourceLoader Resources => Engine.Resources;

    public RandomSource Random => Engine.Random;

    public Log Log => Engine.Log;

    public Camera? MainCamera => Engine.MainCamera;

    public System.Numerics.Vector3 MainCameraPosition => Engine.MainCameraPosition;

    /// <summary>A disabled behaviour gets no calls (and a disabled renderer or collider does nothing).</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True once removed, alone or with its object (a behaviour or object its pool keeps to hand out again counts as removed).</summary>
    public bool IsGone => IsRemoved || IsRetired || owner is { IsRetired: true };

    /// <summary>Removed for good; the engine's lists let it go.</summary>
    internal bool IsRemoved { get; private set; }

    /// <summary>Taken off a pooled instance by the game: gone to it, kept in place until the pool hands the instance out again.</summary>
    internal bool IsRetired { get; private set; }

    public bool IsStarted { get; internal set; }

    /// <summary>True once one of its hooks threw: it is switched off for good, and the game goes on without it.</summary>
    public bool IsFaulted { get; private set; }

    /// <summary>Whether the engine should call this behaviour now; kept up to date as activity changes.</summary>
    public bool IsRunning { get; private set; }

    public T? GetBehaviour<T>() where T : class => Object.GetBehaviour<T>();

    public void Invoke(Action action, float seconds) => Engine.Scheduler.Delay(this, action, seconds);

    public void StartRoutine(IEnumerator routine) => Engine.Scheduler.StartRoutine(this, routine);

    internal void Attach(SceneObject sceneObject)
    {
        owner = sceneObject;
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var wasRunning = IsRunning;
        IsRunning = enabled && !IsRemoved && !IsRetired && !IsFaulted && owner is { ActiveInHierarchy: true };
        if (!IsRunning || wasRunning)
            return;
        // a start held back by an inactive object may run now
        if (!IsStarted)
            owner!.Engine.StartsMayRun();
        BeganRunning();
    }

    /// <summary>Called each time the behaviour starts running (joins the scene live, or comes back on).</summary>
    internal virtual void BeganRunning()
    {
    }

    internal void SetRetired(bool retired)
    {
        IsRetired = retired;
        RefreshRunning();
    }

    internal void MarkGone()
    {
        if (IsRemoved)
            return;
        IsRemoved = true;
        RefreshRunning();
        RunHook(Hook.Remove);
    }

    /// <summary>
    /// Calls one hook. An exception from it is logged once, with the object's name, and switches this
    /// behaviour off: one faulty behaviour never stops the game.
    /// </summary>
    internal void RunHook(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                default: OnRemove(); break;
            }
        }
        catch (Exception e)
        {
            Fault(hook.ToString(), e);
        }
    }

    /// <summary>Switches this behaviour off after a fault in one of its calls (a hook, a delayed call, a routine).</summary>
    internal void Fault(string where, Exception e)
    {
        if (IsFaulted)
            return;
        IsFaulted = true;
        RefreshRunning();
        Log.Error($"{GetType().Name} on \"{Object.Name}\" failed in {where} and is switched off: {e}");
    }

    /// <summary>Joins the engine system that owns this kind of behaviour (drawing, sound, UI, cameras, animation).</summary>
    internal virtual void JoinSystem(Engine engine)
    {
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

    /// <summary>Whether <see cref="Revive"/> puts this behaviour back as authored, so its object may be pooled.</summary>
    protected internal virtual bool CanRevive => false;

    /// <summary>Puts the behaviour back to the values of the same behaviour on its template's prototype, before its start runs again.</summary>
    protected internal virtual void Revive(Behaviour authored)
    {
    }
}
