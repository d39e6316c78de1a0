namespace Kestrova.Platform.Scene;

/// <summary>
/// One template's parked instances, in the order they were parked: handed out from the last parked, or, for a
/// template that hands out its oldest (a volley whose every piece is its own object), from the first. A ring
/// over one array, so parking and handing out allocate nothing once it has room for the pool's peak.
/// </summary>
internal sealed class ParkedInstances(bool oldestFirst)
{
    private SceneObject[] ring = [];
    private int head;

    public int Count { get; private set; }

    public void EnsureCapacity(int capacity)
    {
        if (capacity <= ring.Length)
            return;
        var grown = new SceneObject[capacity];
        for (var i = 0; i < Count; i++)
            grown[i] = ring[(head + i) % ring.Length];
        ring = grown;
        head = 0;
    }

    public void Park(SceneObject root)
    {
        if (Count == ring.Length)
            EnsureCapacity(Math.Max(4, ring.Length * 2));
        ring[(head + Count) % ring.Length] = root;
        Count++;
    }

    public bool TryTake(out SceneObject root)
    {
        if (Count == 0)
        {
            root = null!;
            return false;
        }
        var at = oldestFirst ? head : (head + Count - 1) % ring.Length;
        root = ring[at];
        ring[at] = null!;
        if (oldestFirst)
            head = (head + 1) % ring.Length;
        Count--;
        return true;
    }
}
