using System.Collections.Concurrent;

namespace Kestrova.Platform.Scene;

/// <summary>
/// Work handed back to the main thread: services finishing on other threads (or simply later) post
/// their completions here, and the engine runs them once per frame, before delayed calls.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> pending = new();

    /// <summary>Queues <paramref name="action"/> for the next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        pending.Enqueue(action);
    }

    public bool IsEmpty => pending.IsEmpty;

    /// <summary>
    /// Runs what was posted before this call; work posted while running waits for the next frame. A
    /// completion that throws is logged and the rest still run: a service's answer never stops the game.
    /// </summary>
    internal void RunPosted(Services.Log log)
    {
        var count = pending.Count;
        for (var i = 0; i < count && pending.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                log.Error($"A service's completion failed: {e}");
            }
        }
    }
}
