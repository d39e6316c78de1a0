using System.Numerics;
using System.Runtime.InteropServices;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Input;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;
using Kestrova.Platform.Services.Adverts;
using Kestrova.Platform.Services.Web;
using Kestrova.Platform.Ui;

namespace Kestrova.Platform.Scene;

/// <summary>
/// Owns the scene and runs one rendered frame at a time in a fixed order: input, pending starts, fixed
/// steps, per-frame updates, delayed calls and routines, late updates, scene switch. Drawing is left to the
/// backend, which reads <see cref="DrawList"/> and <see cref="Canvases"/> after the frame.
/// </summary>
public sealed class Engine
{
    /// <summary>Most fixed steps one frame may run, so a stall never spirals (about a third of a second).</summary>
    public const int MaxStepsPerFrame = 16;

    // one list per phase, each in registration order, holding only the behaviours whose class overrides it
    private readonly List<Behaviour> fixedStepBehaviours = [];
    private readonly List<Behaviour> frameBehaviours = [];
    private readonly List<Behaviour> lateFrameBehaviours = [];
    private readonly List<AnimationPlayer> animationPlayers = [];
    private readonly List<Behaviour> pendingCreates = [];
    private readonly List<Behaviour> pendingStarts = [];
    private readonly List<SceneObject> endOfStepRemovals = [];
    private readonly List<SceneObject> roots = [];
    private readonly InputFrame noInput = new();
    private long sequence;
    private float accumulator;
    private bool listsDirty;
    // something was removed, so the systems' lists (drawing, sound, interface, cameras) have gone entries too;
    // a parked instance stays in them, inactive, and only the passes' lists need tidying after it
    private bool systemsDirty;
    private bool rootsDirty;
    private int building;
    private bool creating;
    private List<Behaviour>? startOrder;
    // the pending starts are looked through only when one may have become ready
    private bool startsMayRun;

    public Engine(EngineServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        Log = services.Log;
        Resources = new ResourceLoader(services.Sprites, Log);
        Preferences = services.Preferences;
        Random = new RandomSource(services.Seed);
        Audio = new AudioSystem();
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        DrawList = new DrawList();
        Ui = new UiInput(this);
        Focus = new UiFocus(this);
        GameServices = new HeadlessGameServices(MainThread);
        Pool = new TemplatePool(this);
        Advertising = new HeadlessAdvertising(MainThread);
        Web = new HeadlessWebClient(MainThread);
    }

    /// <summary>Completions posted by services, run once per frame on the main thread.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>The platform's game-services account; headless until a backend sets its own.</summary>
    public IGameServices GameServices { get; set; }

    /// <summary>The advertising network; headless until a backend sets its own.</summary>
    public IAdvertising Advertising { get; set; }

    /// <summary>GETs over HTTP; headless (no network) until a backend sets a real client.</summary>
    public IWebClient Web { get; set; }

    /// <summary>Opens addresses outside the game; records them until a backend sets a real opener.</summary>
    public IUrlOpener UrlOpener { get; set; } = new RecordingUrlOpener();

    public Clock Clock { get; } = new();

    /// <summary>The frame's input as the game sees it: nothing at all while an overlay holds the input.</summary>
    public InputSnapshot Input { get; } = new();

    /// <summary>The frame's input whoever holds it, for an overlay shown over the game (a service's own screen).</summary>
    public InputSnapshot OverlayInput { get; } = new();

    /// <summary>While set, the game and its interface see no input; only <see cref="OverlayInput"/> has it.</summary>
    public bool InputHeldByOverlay { get; set; }

    public Screen Screen { get; } = new();

    /// <summary>Whether the game may close itself: a desktop window can, a phone app is left by the system's own means.</summary>
    public bool CanQuit { get; set; }

    /// <summary>Set once the game has asked to close; the host then ends the run as the window's close button does.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the game after this frame; nothing happens where the game may not close itself.</summary>
    public void RequestQuit() => QuitRequested |= CanQuit;

    /// <summary>The player's interface size on top of what the window gives (1 follows the window alone).</summary>
    public float UiScale { get; set; } = 1f;

    public AudioSystem Audio { get; }

    public ResourceLoader Resources { get; }

    public PreferencesStore Preferences { get; }

    /// <summary>The player's settings for this machine; the backend sets the ones it loaded.</summary>
    public PlayerSettings Settings { get; set; } = new();

    public RandomSource Random { get; }

    public Log Log { get; }

    public SceneManager Scenes { get; }

    public DrawLayers Layers { get; } = new();

    public DrawList DrawList { get; }

    internal Scheduler Scheduler { get; }

    internal TemplatePool Pool { get; }

    internal UiInput Ui { get; }

    /// <summary>The button reached by pad or keys.</summary>
    public UiFocus Focus { get; }

    /// <summary>The frontmost pressable button under the mouse this frame.</summary>
    public UiButton? HoveredButton => Ui.Hovered;

    /// <summary>The first enabled camera on an active object.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in Cameras)
            {
                if (camera.IsRunning)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Where the main camera is (sounds are played from there), or the origin without one.</summary>
    public Vector3 MainCameraPosition => MainCamera?.Object.Position ?? Vector3.Zero;

    public bool InFixedStep { get; private set; }

    public IReadOnlyList<SceneObject> Roots
    {
        get
        {
            CompactRoots();
            return roots;
        }
    }

    internal List<Camera> Cameras { get; } = [];

    /// <summary>The scene's canvases in creation order (the UI input owns them).</summary>
    public IReadOnlyList<Canvas> Canvases => Ui.Canvases;

    /// <summary>A new object, as a root or under a parent. A child of a template's prototype is a prototype too.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        if (parent is { IsPrototype: true })
            return CreatePrototypeChild(parent, name);
        var created = new SceneObject(this, name, isPrototype: false);
        AddRoot(created);
        if (parent != null)
            created.SetParent(parent, keepWorldPosition: false);
        return created;
    }

    /// <summary>Builds a fresh object tree from a template at a position and rotation.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, float rotation = 0f, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.Pooled && OwnPool(parent) && Pool.Revive(template, position, rotation, parent) is { } revived)
            return revived;
        return Build(template, position, rotation, parent);
    }

    /// <summary>
    /// Fills a pooled template's pool until <paramref name="count"/> instances wait in it, so a fight that has
    /// that many alive at once builds none of them then. Instances are built as the fight would build them and
    /// parked straight away: they are never started, stepped or drawn until handed out.
    /// </summary>
    public void WarmPool(Template template, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!template.Pooled)
            throw new ArgumentException($"\"{template.Name}\" is not a pooled template", nameof(template));
        Pool.Warm(template, count);
    }

    /// <summary>Fills the pool of every pooled template that names how many instances a busy fight has alive at once.</summary>
    public void WarmPools()
    {
        foreach (var template in Resources.Templates)
        {
            if (template is { Pooled: true, Peak: > 0 })
                Pool.Warm(template, template.Peak);
        }
    }

    internal SceneObject Build(Template template, Vector3 position, float rotation, SceneObject? parent)
    {
        var root = CreateObject(template.Name, parent);
        // a pooled root records the order its starts are queued in; parts built under it record into the same list
        var recording = startOrder;
        var pooled = template.Pooled && OwnPool(parent);
        if (parent == null || pooled)
            startOrder = pooled ? [] : null;
        if (pooled)
        {
            root.PooledFrom = template;
            root.StartOrder = startOrder;
        }
        // creation hooks wait until the whole tree is built and placed
        building++;
        try
        {
            template.Build(root);
            root.Position = position;
            root.Rotation = rotation;
        }
        finally
        {
            building--;
            startOrder = recording;
        }
        RunPendingCreates();
        return root;
    }

    // a pooled template built as a part of another pooled one's tree comes and goes with that tree
    private bool OwnPool(SceneObject? parent) => parent == null || startOrder == null;

    /// <summary>Builds a fresh object tree from a template at the place the template itself gives.</summary>
    public SceneObject Instantiate(Template template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return Instantiate(template, template.Prototype(this).LocalPosition);
    }

    /// <summary>Builds a template's tree once, detached, so its authored values can be read.</summary>
    internal SceneObject BuildPrototype(Template template)
    {
        var root = new SceneObject(this, template.Name, isPrototype: true);
        template.Build(root);
        return root;
    }

    internal SceneObject CreatePrototypeChild(SceneObject parent, string name)
    {
        var child = new SceneObject(this, name, isPrototype: true);
        child.SetParent(parent, keepWorldPosition: false);
        return child;
    }

    internal long NextSequence() => ++sequence;

    internal void Register(Behaviour behaviour)
    {
        if (behaviour.Object.IsPrototype)
            return;
        var phases = PhaseOverrides.Of(behaviour.GetType());
        if ((phases & BehaviourPhases.FixedStep) != 0)
            fixedStepBehaviours.Add(behaviour);
        if ((phases & BehaviourPhases.Frame) != 0)
            frameBehaviours.Add(behaviour);
        if ((phases & BehaviourPhases.LateFrame) != 0)
            lateFrameBehaviours.Add(behaviour);
        pendingCreates.Add(behaviour);
        pendingStarts.Add(behaviour);
        startsMayRun = true;
        startOrder?.Add(behaviour);
        behaviour.JoinSystem(this);
    }

    internal void AddAnimationPlayer(AnimationPlayer player) => animationPlayers.Add(player);

    // removed roots leave the list in one sweep: one by one, a crowd of short-lived particles costs a search and a shift each
    internal void Unregister(SceneObject sceneObject)
    {
        rootsDirty |= sceneObject.Parent == null;
        MarkListsDirty();
    }

    internal void QueueStart(Behaviour behaviour)
    {
        pendingStarts.Add(behaviour);
        startsMayRun = true;
    }

    internal void StartsMayRun() => startsMayRun = true;

    /// <summary>
    /// Takes a parked pooled behaviour out of the passes, so a full pool costs the steps nothing; its place
    /// goes to an inert stand-in, so a pass running now neither skips nor repeats anyone. A start it never
    /// had is forgotten: it is queued again when the behaviour is handed out.
    /// </summary>
    internal void Withdraw(Behaviour behaviour)
    {
        var phases = PhaseOverrides.Of(behaviour.GetType());
        if ((phases & BehaviourPhases.FixedStep) != 0)
            Vacate(fixedStepBehaviours, behaviour, VacatedSlot.Behaviour);
        if ((phases & BehaviourPhases.Frame) != 0)
            Vacate(frameBehaviours, behaviour, VacatedSlot.Behaviour);
        if ((phases & BehaviourPhases.LateFrame) != 0)
            Vacate(lateFrameBehaviours, behaviour, VacatedSlot.Behaviour);
        if (behaviour is AnimationPlayer player)
            Vacate(animationPlayers, player, VacatedSlot.Player);
        if (!behaviour.IsStarted)
            Vacate(pendingStarts, behaviour, VacatedSlot.Behaviour);
    }

    /// <summary>Gives a revived pooled behaviour its turn after everything made before it, as a new one would have.</summary>
    internal void Rejoin(Behaviour behaviour)
    {
        var phases = PhaseOverrides.Of(behaviour.GetType());
        if ((phases & BehaviourPhases.FixedStep) != 0)
            fixedStepBehaviours.Add(behaviour);
        if ((phases & BehaviourPhases.Frame) != 0)
            frameBehaviours.Add(behaviour);
        if ((phases & BehaviourPhases.LateFrame) != 0)
            lateFrameBehaviours.Add(behaviour);
        if (behaviour is AnimationPlayer player)
            animationPlayers.Add(player);
        QueueStart(behaviour);
    }

    private void Vacate<T>(List<T> list, T item, T standIn) where T : Behaviour
    {
        // a parked object was usually made or revived lately, so its place is usually near the end; looked
        // for by reference, as the default comparer's virtual Equals on every behaviour passed costs a step dearly
        var items = CollectionsMarshal.AsSpan(list);
        for (var at = items.Length - 1; at >= 0; at--)
        {
            if (ReferenceEquals(items[at], item))
            {
                items[at] = standIn;
                listsDirty = true;
                return;
            }
        }
    }

    internal void RootChanged(SceneObject sceneObject, bool wasRoot)
    {
        var isRoot = sceneObject.Parent == null;
        if (wasRoot && !isRoot)
        {
            roots.Remove(sceneObject);
            sceneObject.IsListedRoot = false;
        }
        else if (!wasRoot && isRoot)
        {
            AddRoot(sceneObject);
        }
    }

    // a parked instance belongs to its pool, not to the scene: it leaves the roots at the next tidy-up
    internal void RootParked() => rootsDirty = true;

    internal void RootRevived(SceneObject root)
    {
        if (!root.IsListedRoot)
            AddRoot(root);
    }

    private void AddRoot(SceneObject root)
    {
        roots.Add(root);
        root.IsListedRoot = true;
    }

    internal void MarkListsDirty() => listsDirty = systemsDirty = true;

    internal void DestroyAtEndOfStep(SceneObject sceneObject)
    {
        if (!endOfStepRemovals.Contains(sceneObject))
            endOfStepRemovals.Add(sceneObject);
    }

    /// <summary>Runs one rendered frame of <paramref name="frameSeconds"/> real seconds.</summary>
    public void RunFrame(float frameSeconds, InputFrame input)
    {
        ArgumentNullException.ThrowIfNull(input);
        OverlayInput.Apply(input);
        // with the input held, the pointer rests mid-screen, where nothing reads it as a scroll or a hover
        noInput.MousePosition = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        Input.Apply(InputHeldByOverlay ? noInput : input);
        Clock.BeginFrame(frameSeconds);
        RunPendingStarts();
        Ui.ProcessPresses();

        accumulator += Clock.DeltaTime;
        var steps = 0;
        while (accumulator >= Clock.FixedDeltaTime - 1e-6f)
        {
            accumulator -= Clock.FixedDeltaTime;
            if (++steps > MaxStepsPerFrame)
            {
                accumulator = 0f;
                break;
            }
            RunFixedStep();
        }

        InvokeAll(frameBehaviours, Hook.Frame);
        MainThread.RunPosted(Log);
        Scheduler.RunDue();
        Scheduler.ResumeRoutines();
        InvokeAll(lateFrameBehaviours, Hook.LateFrame);
        ApplyEndOfStepRemovals();
        // a new scene is drawn this frame: it comes up as its starts lay it out, not as built (every screen showing)
        if (Scenes.SwitchIfReady())
            RunPendingStarts();
        FollowSoundSettings();
        Audio.Advance(Clock.UnscaledDeltaTime);
        Compact();
    }

    private void FollowSoundSettings()
    {
        Audio.MusicVolume = Settings.MusicVolume;
        Audio.EffectsVolume = Settings.EffectsVolume;
        Audio.Muted = Settings.PauseWhenUnfocused && !Screen.HasFocus;
    }

    private void RunFixedStep()
    {
        InFixedStep = true;
        Clock.BeginFixedStep();
        InvokeAll(fixedStepBehaviours, Hook.FixedStep);
        AdvanceAnimations();
        RunPendingStarts();
        ApplyEndOfStepRemovals();
        Clock.EndFixedStep();
        InFixedStep = false;
    }

    private void AdvanceAnimations()
    {
        var players = animationPlayers;
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i] is { IsRunning: true, IsStarted: true } player)
                AdvanceGuarded(player);
        }
    }

    // an animation's timed calls run other behaviours' code
    private void AdvanceGuarded(AnimationPlayer player)
    {
        try
        {
            player.Advance(Clock.FixedDeltaTime);
        }
        catch (Exception e)
        {
            player.Fault("an animation call", e);
        }
    }

    private void RunPendingStarts()
    {
        // Starts may create objects whose starts must also run before their first step. The ones still
        // waiting (on an inactive object) are packed to the front in the same pass.
        if (!startsMayRun)
            return;
        startsMayRun = false;
        var kept = 0;
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var behaviour = pendingStarts[i];
            if (behaviour.IsRemoved || behaviour.IsStarted)
                continue;
            if (!behaviour.IsRunning)
            {
                if (kept != i)
                    pendingStarts[kept] = behaviour;
                kept++;
                continue;
            }
            behaviour.IsStarted = true;
            behaviour.RunHook(Hook.Start);
        }
        pendingStarts.RemoveRange(kept, pendingStarts.Count - kept);
    }

    // behaviours added during a pass wait for the next one
    private static void InvokeAll(List<Behaviour> list, Hook phase)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (behaviour.IsStarted && behaviour.IsRunning)
                behaviour.RunHook(phase);
        }
    }

    private void ApplyEndOfStepRemovals()
    {
        for (var i = 0; i < endOfStepRemovals.Count; i++)
            endOfStepRemovals[i].Destroy();
        endOfStepRemovals.Clear();
    }

    /// <summary>Runs the creation hooks of behaviours added since the last run, unless a template is still being built.</summary>
    internal void RunPendingCreates()
    {
        if (building > 0 || creating)
            return;
        // hooks may add behaviours or build templates; those join this same pass
        creating = true;
        try
        {
            for (var i = 0; i < pendingCreates.Count; i++)
            {
                if (!pendingCreates[i].IsRemoved)
                    pendingCreates[i].RunHook(Hook.Create);
            }
        }
        finally
        {
            pendingCreates.Clear();
            creating = false;
        }
    }

    /// <summary>Removes every object that does not survive a scene load.</summary>
    internal void ClearScene()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (i < roots.Count && !roots[i].SurvivesSceneLoad)
                roots[i].Remove();
        }
        // after the roots: pooled parts of them went back to their pools as they were removed
        Pool.Clear();
        Compact();
    }

    private void CompactRoots()
    {
        if (!rootsDirty)
            return;
        rootsDirty = false;
        roots.RemoveAll(static r => r.Unlist());
    }

    private void Compact()
    {
        CompactRoots();
        if (listsDirty)
        {
            listsDirty = false;
            RemoveGone(fixedStepBehaviours);
            RemoveGone(frameBehaviours);
            RemoveGone(lateFrameBehaviours);
            RemoveGone(animationPlayers);
        }
        if (systemsDirty)
        {
            systemsDirty = false;
            RemoveGone(Cameras);
            DrawList.RemoveGone();
            Ui.RemoveGone();
            Audio.RemoveGone();
        }
    }

    internal static void RemoveGone<T>(List<T> list) where T : Behaviour => list.RemoveAll(static b => b.IsRemoved);
}
