using System.Collections;
using System.Numerics;
using Kestrova.Content;
using Kestrova.Match;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>
/// The curtain every scene change goes through: its two halves close over the screen while the next scene
/// loads behind them, the new scene shows no sooner than 2 seconds of game time after the request, and the
/// halves then open and the curtain removes itself. It survives the scene change it hides.
/// </summary>
public sealed class LoadingScreen : Behaviour
{
    public const string TemplatePath = ResourcePaths.LoadingCurtain;

    public static LoadingScreen? instance;
    public static float timeStartedLoading;

    public UiImage top = null!, bottom = null!;
    public Vector2 originalTopPosition, originalBottomPosition;
    public Vector2 hideTopPosition, hideBottomPosition;

    [ResetsProcessState]
    internal static void resetProcessState()
    {
        instance = null;
        timeStartedLoading = 0f;
    }

    /// <summary>Creates the curtain if there is none; it starts open and survives scene loads.</summary>
    public static void init(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (instance.IsLive())
            return;
        var template = PrefabCache.LoadingScreen ?? engine.Resources.Load<Template>(TemplatePath);
        if (template == null)
            return;
        var curtain = engine.Instantiate(template, Vector3.Zero);
        curtain.SurvivesSceneLoad = true;
        instance = curtain.GetBehaviourInChildren<LoadingScreen>();
        if (instance == null)
            return;
        instance.originalTopPosition = instance.top.Position;
        instance.originalBottomPosition = instance.bottom.Position;
        // a whole window's height clears a half of any window (each is a little over half of it)
        var clear = MathF.Max(1000f, instance.top.Canvas?.Height ?? 0f);
        instance.hideTopPosition = instance.top.Position + new Vector2(0f, clear);
        instance.hideBottomPosition = instance.bottom.Position + new Vector2(0f, -clear);
    }

    /// <summary>Shows both halves at their open positions, ready to close.</summary>
    public void show()
    {
        top.Object.SetActive(true);
        bottom.Object.SetActive(true);
        top.Position = hideTopPosition;
        bottom.Position = hideBottomPosition;
    }

    public void hide()
    {
    }

    /// <summary>The curtain lives on the screen, not in the world, so there is nothing to follow.</summary>
    public void fixToCamera()
    {
    }

    /// <summary>
    /// The routine a caller runs to change scene behind the curtain. A scene the game does not have is
    /// logged and nothing happens.
    /// </summary>
    public static IEnumerator LoadLevel(Engine engine, string levelName)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (!engine.Scenes.Has(levelName))
        {
            engine.Log.Warning($"No scene '{levelName}' to load");
            yield break;
        }
        init(engine);
        instance?.show();
        var load = engine.Scenes.LoadAsync(levelName);
        load.AllowSceneActivation = false;
        timeStartedLoading = engine.Clock.Time;
        while (true)
        {
            var waited = engine.Clock.Time - timeStartedLoading;
            if (load.IsDone && waited >= 2f)
            {
                load.AllowSceneActivation = true;
                yield break;
            }
            if (waited > 2f)
                load.AllowSceneActivation = true;
            yield return null;
        }
    }

    protected override void OnLateFrame()
    {
        var dt = Clock.UnscaledDeltaTime;
        if (Engine.Scenes.IsLoading)
        {
            var f = Math.Clamp(dt * 0.1f * 60f, 0f, 1f);
            top.Position += (originalTopPosition - top.Position) * f;
            bottom.Position += (originalBottomPosition - bottom.Position) * f;
            Clock.TimeScale = 1f;
            return;
        }
        var open = Math.Clamp(dt * 0.15f * 60f, 0f, 1f);
        top.Position += (hideTopPosition - top.Position) * open;
        bottom.Position += (hideBottomPosition - bottom.Position) * open;
        if (Vector2.Distance(top.Position, hideTopPosition) < 0.05f && Vector2.Distance(bottom.Position, hideBottomPosition) < 0.05f)
        {
            Object.Destroy();
            instance = null;
        }
    }
}
