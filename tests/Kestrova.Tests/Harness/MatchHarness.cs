using System.Numerics;
using Kestrova.Combat;
using Kestrova.Frontend;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;
using Kestrova.Platform.Ui;
using Kestrova.Progress;

namespace Kestrova.Tests.Harness;

/// <summary>
/// A whole match on the headless host: the real content and scenes, a seeded random source, process-wide
/// state reset first. Fixture templates registered before <see cref="Start"/> replace or add content by path.
/// </summary>
public sealed class MatchHarness
{
    public MatchHarness(ulong seed = 7, PreferencesStore? preferences = null, int width = 1280, int height = 720)
    {
        ResetProcessState();
        Host = new HeadlessHost(new SpriteLibrary(ArtRoot), seed, preferences, width, height);
        KestrovaGame.Install(Host.Engine);
        GameState.enemyAi = new Ai.EnemyAi();
    }

    public static string ArtRoot => Path.Combine(AppContext.BaseDirectory, "Content", "Art");

    public HeadlessHost Host { get; }

    public Engine Engine => Host.Engine;

    public Log Log => Host.Log;

    public Game Game => Game.instance ?? throw new InvalidOperationException("No match is running.");

    /// <summary>The live match's command HUD.</summary>
    public CanvasHud Hud
    {
        get
        {
            foreach (var root in Engine.Roots)
            {
                if (root.GetBehaviour<CanvasHud>() is { } hud)
                    return hud;
            }
            throw new InvalidOperationException("No command HUD in the scene.");
        }
    }

    /// <summary>Loads the match scene and runs its first frame, so every start has run.</summary>
    public MatchHarness Start()
    {
        Engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
        Host.Frame();
        return this;
    }

    /// <summary>Loads the menu scene and runs its first frame (the menu's start and first update).</summary>
    public MainMenu StartMenu()
    {
        Engine.Scenes.LoadNow(MainMenu.SceneName);
        Host.Frame();
        return MainMenu.instance ?? throw new InvalidOperationException("The menu did not start.");
    }

    public HeadlessGameServices GameServices => (HeadlessGameServices)Engine.GameServices;

    /// <summary>The first behaviour of a kind on a root of the scene.</summary>
    public T Behaviour<T>() where T : class
    {
        foreach (var root in Engine.Roots)
        {
            if (root.GetBehaviour<T>() is { } found)
                return found;
        }
        throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");
    }

    /// <summary>The one interface element of that name in the scene.</summary>
    public UiElement Element(string name)
    {
        var elements = new List<UiElement>();
        foreach (var root in Engine.Roots)
            root.GetBehavioursInChildren(elements);
        return elements.Single(e => e.Object.Name == name);
    }

    /// <summary>A mouse click on the middle of the interface element of that name, on the next frame.</summary>
    public void ClickUi(string name) => ClickUi(Element(name));

    /// <summary>A mouse click on the middle of an interface element on the next frame.</summary>
    public void ClickUi(UiElement element)
    {
        var rect = element.ScreenRect;
        Host.Click(new Vector2(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f)));
    }

    /// <summary>A started match against an opponent that never acts, so the field holds only what the test puts there.</summary>
    public static MatchHarness Quiet(ulong seed = 7)
    {
        var match = new MatchHarness(seed);
        GameState.enemyAi = new IdleOpponent();
        return match.Start();
    }

    /// <summary>Loads the match scene again (a restart), keeping process-wide state.</summary>
    public void Restart() => Start();

    public void Step(int steps = 1) => Host.Step(steps);

    public void Frame(float seconds = Clock.FixedStep) => Host.Frame(seconds);

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>A mouse click at a world point on the next frame.</summary>
    public void ClickWorld(Vector2 world)
    {
        var screen = Engine.MainCamera!.WorldToScreen(new Vector3(world, 0f));
        Host.Click(new Vector2(screen.X, screen.Y));
    }

    public void AddTemplate(string path, Action<SceneObject> build) => Engine.Resources.AddTemplate(path, build);


    public Unit Spawn(int type, int team) => Game.spawnUnit(type, team);

    public static void ResetProcessState() => ProcessState.reset();
}
