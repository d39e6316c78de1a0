using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Resources;

/// <summary>
/// A template: a named builder that fills a fresh root object with behaviours, children and authored
/// values. Instantiating runs the builder again, so every instance starts from the authored values.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> build;
    private SceneObject? prototype;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Finished instances are parked and handed out again (see <see cref="Scene.SceneObject.Release()"/>).</summary>
    public bool Pooled { get; init; }

    /// <summary>How many instances of a pooled template a busy fight has alive at once: its pool is filled to this ahead.</summary>
    public int Peak { get; init; }

    /// <summary>
    /// Its pool hands out the instance parked longest ago rather than the last: with a peak that covers a whole
    /// volley, each piece of one is an object of its own.
    /// </summary>
    public bool OldestFirst { get; init; }

    internal void Build(SceneObject root) => build(root);

    /// <summary>A detached copy, built once, for reading authored values without creating anything.</summary>
    public SceneObject Prototype(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (prototype == null || prototype.Engine != engine)
            prototype = engine.BuildPrototype(this);
        return prototype;
    }

    public T? Authored<T>(Engine engine) where T : class => Prototype(engine).GetBehaviourInChildren<T>(includeInactive: true);

    public override string ToString() => Name;
}
