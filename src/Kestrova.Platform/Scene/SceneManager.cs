namespace Kestrova.Platform.Scene;

/// <summary>
/// Scenes by name, each built by code. A load switches scenes at the end of the frame; an asynchronous
/// load is ready one frame later and switches only once it is allowed to.
/// </summary>
public sealed class SceneManager(Engine engine)
{
    private readonly Dictionary<string, Action<Engine>> builders = new(StringComparer.Ordinal);
    private SceneLoadOperation? pending;

    public string ActiveScene { get; private set; } = "";

    public int LoadCount { get; private set; }

    /// <summary>A load was asked for and has not switched yet (a loading curtain stays closed meanwhile).</summary>
    public bool IsLoading => pending != null;

    public void Register(string name, Action<Engine> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Switches to the scene at the end of this frame.</summary>
    public void Load(string name)
    {
        var operation = LoadAsync(name);
        operation.Progress = 0.9f;
    }

    public SceneLoadOperation LoadAsync(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        pending = new SceneLoadOperation(name);
        return pending;
    }

    /// <summary>Builds a scene now; used at start-up and by tests.</summary>
    public void LoadNow(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        engine.ClearScene();
        ActiveScene = name;
        LoadCount++;
        build(engine);
        engine.Log.Info($"Scene '{name}' loaded");
    }

    /// <summary>Switches to a pending scene that is loaded and allowed to; true when it did.</summary>
    internal bool SwitchIfReady()
    {
        if (pending == null)
            return false;
        if (pending.Progress < 0.9f)
        {
            pending.Progress = 0.9f;
            return false;
        }
        if (!pending.AllowSceneActivation)
            return false;
        var operation = pending;
        pending = null;
        LoadNow(operation.SceneName);
        operation.Progress = 1f;
        operation.IsDone = true;
        return true;
    }
}
