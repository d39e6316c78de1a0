using System.Numerics;
using Kestrova.Platform.Resources;

namespace Kestrova.Platform.Scene;

/// <summary>
/// Finished instances of pooled templates (blood, sparks, smoke: many a second in a fight), parked inactive,
/// out of the scene's roots and the engine's passes, and handed out again instead of building a fresh tree;
/// a pool can be filled ahead, so a fight reaching its expected peak builds nothing. A revived instance is put back to the template's
/// authored values from its prototype, gets a new creation order, takes its turns after everything made
/// before it, and has its starts queued again in the order a fresh build would queue them: it starts,
/// steps, draws random numbers and is drawn exactly as a new one would.
/// An instance holding a behaviour that cannot return to its authored values is destroyed instead.
/// </summary>
internal sealed class TemplatePool(Engine engine)
{
    private readonly Dictionary<Template, ParkedInstances> parked = [];
    private readonly List<SceneObject> nodes = [];
    private readonly List<SceneObject> authoredNodes = [];

    /// <summary>Parks a finished instance; false when it cannot be reused and must be destroyed.</summary>
    public bool Park(SceneObject root)
    {
        if (root.PooledFrom is not { } template || root.StartOrder == null || root.Parent != null || !AllRevivable(root))
            return false;
        root.SetActive(false);
        root.IsParked = true;
        PutAway(root);
        engine.RootParked();
        var starts = root.StartOrder;
        for (var i = 0; i < starts.Count; i++)
            engine.Withdraw(starts[i]);
        ParkedOf(template, 0).Park(root);
        return true;
    }

    /// <summary>
    /// Takes in an instance (or a part of one) the game destroys: to the game it is gone from now on, but
    /// the pool keeps it to hand out again as new. False when it is no part of a pooled instance that can
    /// be reused, and must be removed for good.
    /// </summary>
    public bool Retire(SceneObject node)
    {
        if (node.IsParked)
            return false;
        var root = node;
        while (root.PooledFrom == null && root.Parent != null)
            root = root.Parent;
        if (root.PooledFrom == null || root.StartOrder == null || root.IsParked || !AllRevivable(root))
            return false;
        if (root == node)
        {
            // an instance made under another object (a unit's aura) leaves it to wait in its pool
            if (root.Parent != null)
                root.SetParent(null, keepWorldPosition: false);
            if (!Park(root))
                return false;
        }
        node.SetRetired(true);
        return true;
    }

    /// <summary>
    /// Takes in a behaviour the game removes from a pooled instance (a fallen unit's physics body): to the game
    /// it is gone from now on, but it stays in place, switched off, to be put back when the instance is handed
    /// out again. False when it is no part of a pooled instance that can be reused, and must be removed for good.
    /// </summary>
    public bool Retire(Behaviour behaviour)
    {
        var root = behaviour.Object;
        while (root.PooledFrom == null && root.Parent != null)
            root = root.Parent;
        if (!behaviour.CanRevive || root.PooledFrom == null || root.StartOrder == null || root.IsParked || root.IsGone)
            return false;
        behaviour.SetRetired(true);
        return true;
    }

    // Delayed calls and routines meant for this use lapse on every node; an instance of another pool worn
    // by this one (a unit's aura) goes back to that pool rather than waiting here.
    private void PutAway(SceneObject node)
    {
        node.Incarnation++;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.PooledFrom == null)
                PutAway(child);
            else if (!Retire(child))
                child.Remove();
        }
    }

    /// <summary>Builds and parks instances until <paramref name="count"/> wait; stops at one that cannot be parked.</summary>
    public void Warm(Template template, int count)
    {
        var waiting = ParkedOf(template, count);
        while (waiting.Count < count)
        {
            var root = engine.Build(template, template.Prototype(engine).LocalPosition, 0f, parent: null);
            if (!Park(root))
            {
                root.Remove();
                engine.Log.Warning($"Pool: \"{template.Name}\" cannot be filled ahead, one of its behaviours cannot be handed out again");
                return;
            }
        }
    }

    /// <summary>Removes every parked instance: they belong to the scene that is going.</summary>
    public void Clear()
    {
        foreach (var waiting in parked.Values)
        {
            while (waiting.TryTake(out var root))
                root.Remove();
        }
    }

    private ParkedInstances ParkedOf(Template template, int capacity)
    {
        if (!parked.TryGetValue(template, out var waiting))
            parked[template] = waiting = new ParkedInstances(template.OldestFirst);
        waiting.EnsureCapacity(capacity);
        return waiting;
    }

    /// <summary>A parked instance of the template made as new at a place (under a parent, if given), or null when none is waiting.</summary>
    public SceneObject? Revive(Template template, Vector3 position, float rotation, SceneObject? parent)
    {
        if (!parked.TryGetValue(template, out var waiting))
            return null;
        while (waiting.TryTake(out var root))
        {
            if (root.IsRemoved)
                continue;
            if (!Reset(root, template.Prototype(engine)))
            {
                // something was hung on it or taken off it in its last use: it is no longer what the template builds
                root.Remove();
                continue;
            }
            root.IsParked = false;
            if (parent != null)
                root.SetParent(parent, keepWorldPosition: false);
            else
                engine.RootRevived(root);
            root.Position = position;
            root.Rotation = rotation;
            var starts = root.StartOrder!;
            for (var i = 0; i < starts.Count; i++)
                engine.Rejoin(starts[i]);
            return root;
        }
        return null;
    }

    private bool AllRevivable(SceneObject root)
    {
        var starts = root.StartOrder!;
        for (var i = 0; i < starts.Count; i++)
        {
            // a behaviour switched off by a fault stays off: its object is not handed out again
            if (!starts[i].CanRevive || starts[i].IsRemoved || starts[i].IsFaulted)
                return false;
        }
        return true;
    }

    private bool Reset(SceneObject root, SceneObject authored)
    {
        nodes.Clear();
        authoredNodes.Clear();
        Walk(root, nodes);
        Walk(authored, authoredNodes);
        if (!SameShape())
        {
            nodes.Clear();
            authoredNodes.Clear();
            return false;
        }
        root.SetRetired(false);
        for (var n = 0; n < nodes.Count; n++)
        {
            var node = nodes[n];
            var source = authoredNodes[n];
            node.Name = source.Name;
            node.LocalPosition = source.LocalPosition;
            node.LocalRotation = source.LocalRotation;
            node.LocalScale = source.LocalScale;
            node.SetActive(source.ActiveSelf);
            node.RenewSequence();
            var behaviours = node.Behaviours;
            var authoredBehaviours = source.Behaviours;
            for (var b = 0; b < behaviours.Count; b++)
            {
                var behaviour = behaviours[b];
                behaviour.SetRetired(false);
                behaviour.Enabled = authoredBehaviours[b].Enabled;
                behaviour.IsStarted = false;
                behaviour.Revive(authoredBehaviours[b]);
            }
        }
        nodes.Clear();
        authoredNodes.Clear();
        return true;
    }

    private bool SameShape()
    {
        if (nodes.Count != authoredNodes.Count)
            return false;
        for (var n = 0; n < nodes.Count; n++)
        {
            if (nodes[n].Behaviours.Count != authoredNodes[n].Behaviours.Count)
                return false;
        }
        return true;
    }

    private static void Walk(SceneObject node, List<SceneObject> into)
    {
        into.Add(node);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i], into);
    }
}
