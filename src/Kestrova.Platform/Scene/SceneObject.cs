using System.Numerics;
using Kestrova.Platform.Resources;

namespace Kestrova.Platform.Scene;

/// <summary>
/// A node of the scene: a name, a place in the hierarchy, a transform (position in world units, rotation
/// in degrees about the screen axis, scale) and the behaviours attached to it.
/// </summary>
public sealed class SceneObject
{
    // most objects carry one behaviour (a rig part its picture), so the list starts with room for just that
    private readonly List<Behaviour> behaviours = new(1);
    // most objects are leaves (a rig's parts): they share one empty list, never added to, until a child comes
    private static readonly List<SceneObject> NoChildren = [];
    private List<SceneObject> children = NoChildren;
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;
    private bool activeInHierarchy;
    private Matrix3x2 worldMatrix;
    // a stale object's descendants are all stale too, so marking stops at the first one already marked
    private bool worldStale = true;

    internal SceneObject(Engine engine, string name, bool isPrototype)
    {
        Engine = engine;
        Name = name;
        IsPrototype = isPrototype;
        Sequence = engine.NextSequence();
        activeInHierarchy = !isPrototype;
    }

    public Engine Engine { get; }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>Built only to be read (a template's authored values); never started, stepped or drawn.</summary>
    public bool IsPrototype { get; }

    /// <summary>Removed, or destroyed by the game and kept by its pool to be handed out again as new.</summary>
    public bool IsGone => IsRemoved || IsRetired;

    /// <summary>Removed for good: out of the engine and its pool.</summary>
    internal bool IsRemoved { get; private set; }

    /// <summary>Destroyed as part of a pooled instance: gone to the game, kept in place until its pool revives the whole tree.</summary>
    internal bool IsRetired { get; private set; }

    /// <summary>Kept when another scene loads.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>Creation order; breaks ties when drawing.</summary>
    internal long Sequence { get; private set; }

    /// <summary>The pooled template this object was built from, if any.</summary>
    internal Template? PooledFrom { get; set; }

    /// <summary>A pooled instance's behaviours in the order their starts were queued when it was built.</summary>
    internal List<Behaviour>? StartOrder { get; set; }

    /// <summary>Waiting in its template's pool to be handed out again.</summary>
    public bool IsParked { get; internal set; }

    /// <summary>In the engine's list of roots: a root that is neither removed nor parked, or one not tidied away yet.</summary>
    internal bool IsListedRoot { get; set; }

    /// <summary>Leaves the engine's list of roots when removed or parked; true when it left.</summary>
    internal bool Unlist()
    {
        if (!IsGone && !IsParked)
            return false;
        IsListedRoot = false;
        return true;
    }

    /// <summary>Counts the times the object was parked, so delayed calls and routines meant for an earlier use lapse.</summary>
    internal int Incarnation { get; set; }

    internal void RenewSequence() => Sequence = Engine.NextSequence();

    /// <summary>Marks this object and its descendants destroyed while their pool keeps them, or back in use.</summary>
    internal void SetRetired(bool retired)
    {
        MarkRetired(this, retired);
        RefreshActivity();
    }

    private static void MarkRetired(SceneObject node, bool retired)
    {
        node.IsRetired = retired;
        for (var i = 0; i < node.children.Count; i++)
            MarkRetired(node.children[i], retired);
    }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and all its ancestors active (never for a prototype or a removed object).</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    // Activity is cached down the tree so the engine's "is running" test is a field read on every visit.
    private void RefreshActivity()
    {
        var active = ActiveSelf && !IsGone && !IsPrototype && (Parent == null || Parent.activeInHierarchy);
        if (active == activeInHierarchy)
            return;
        activeInHierarchy = active;
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }

    /// <summary>Who moves this object lazily (a rig's part): asked to catch up before the transform is read.</summary>
    internal IDeferredPose? DeferredPose { get; set; }

    public Vector3 LocalPosition
    {
        get
        {
            DeferredPose?.EnsurePosed();
            return localPosition;
        }
        set
        {
            localPosition = value;
            MarkWorldStale();
        }
    }

    /// <summary>Degrees, counter-clockwise about the screen axis.</summary>
    public float LocalRotation
    {
        get
        {
            DeferredPose?.EnsurePosed();
            return localRotation;
        }
        set
        {
            localRotation = value;
            MarkWorldStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkWorldStale();
        }
    }

    /// <summary>Maps this object's local (x, y) into world space; kept until this object or an ancestor moves.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            DeferredPose?.EnsurePosed();
            if (worldStale)
            {
                var local = LocalMatrix;
                worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                worldStale = false;
            }
            return worldMatrix;
        }
    }

    /// <summary>scale * rotate * translate, written out: the same numbers without the two products' work.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var rotation = Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f));
            return new Matrix3x2(
                localScale.X * rotation.M11, localScale.X * rotation.M12,
                localScale.Y * rotation.M21, localScale.Y * rotation.M22,
                localPosition.X, localPosition.Y);
        }
    }

    public Vector3 Position
    {
        get
        {
            DeferredPose?.EnsurePosed();
            if (Parent == null)
                return localPosition;
            var p = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), Parent.WorldMatrix);
            return new Vector3(p, localPosition.Z + Parent.Position.Z);
        }
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get
        {
            DeferredPose?.EnsurePosed();
            return Parent == null ? localRotation : localRotation + Parent.Rotation;
        }
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>The product of the scales up the hierarchy (sign included).</summary>
    public Vector3 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    /// <summary>Makes room for children about to come, so a tree built in one go (a rig's parts) grows the list once.</summary>
    internal void ReserveChildren(int count)
    {
        if (children == NoChildren)
            children = new List<SceneObject>(count);
        else
            children.EnsureCapacity(children.Count + count);
    }

    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == this)
            throw new ArgumentException("An object cannot be its own parent.", nameof(parent));
        var world = Position;
        var worldRotation = Rotation;
        var wasRoot = Parent == null;
        Parent?.children.Remove(this);
        Parent = parent;
        if (parent != null)
        {
            if (parent.children == NoChildren)
                parent.children = [];
            parent.children.Add(this);
        }
        MarkWorldStale();
        if (!IsPrototype)
            Engine.RootChanged(this, wasRoot);
        if (keepWorldPosition)
        {
            Position = world;
            Rotation = worldRotation;
        }
        RefreshActivity();
    }

    public T AddBehaviour<T>() where T : Behaviour, new() => AddBehaviour(new T());

    public T AddBehaviour<T>(T behaviour) where T : Behaviour
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        behaviour.Attach(this);
        behaviours.Add(behaviour);
        Engine.Register(behaviour);
        Engine.RunPendingCreates();
        return behaviour;
    }

    /// <summary>
    /// Removes one behaviour now (for example a physics body). On an instance of a pooled template it is gone
    /// to the game all the same, but stays in place, switched off, until its pool hands the instance out again.
    /// </summary>
    public void RemoveBehaviour(Behaviour behaviour)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        if (behaviour.IsRetired || (behaviours.Contains(behaviour) && Engine.Pool.Retire(behaviour)))
            return;
        if (behaviours.Remove(behaviour))
        {
            behaviour.MarkGone();
            Engine.MarkListsDirty();
        }
    }

    public T? GetBehaviour<T>() where T : class
    {
        // a retired object's behaviours are all gone with it
        if (IsRetired)
            return null;
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && !behaviour.IsRemoved && !behaviour.IsRetired)
                return match;
        }
        return null;
    }

    /// <summary>Depth-first search of this object and its descendants.</summary>
    public T? GetBehaviourInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveSelf)
            return null;
        if (GetBehaviour<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if (child.GetBehaviourInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public void GetBehavioursInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!includeInactive && !ActiveSelf)
            return;
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && !behaviour.IsGone)
                results.Add(match);
        }
        foreach (var child in children)
            child.GetBehavioursInChildren(results, includeInactive);
    }

    /// <summary>This object, then its parent, and so on up.</summary>
    public T? GetBehaviourInParent<T>() where T : class
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node.GetBehaviour<T>() is { } found)
                return found;
        }
        return null;
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    private void MarkWorldStale()
    {
        if (worldStale)
            return;
        worldStale = true;
        for (var i = 0; i < children.Count; i++)
            children[i].MarkWorldStale();
    }

    /// <summary>
    /// Removes the object and its descendants now. An instance of a pooled template (or a part of one) is
    /// gone to the game all the same, but its pool keeps it to hand out again as new.
    /// </summary>
    public void Destroy()
    {
        if (!IsGone && !Engine.Pool.Retire(this))
            Remove();
    }

    /// <summary>Removes the object and its descendants for good.</summary>
    internal void Remove()
    {
        if (IsRemoved)
            return;
        IsRemoved = true;
        RefreshActivity();
        for (var i = children.Count - 1; i >= 0; i--)
        {
            // an instance of a pooled template made under this object goes back to its pool
            var child = children[i];
            if (child.PooledFrom == null || !Engine.Pool.Retire(child))
                child.Remove();
        }
        foreach (var behaviour in behaviours)
            behaviour.MarkGone();
        Parent?.children.Remove(this);
        Engine.Unregister(this);
    }

    /// <summary>
    /// Ends an effect that is done: an instance of a pooled template is parked to be handed out again,
    /// anything else is destroyed now.
    /// </summary>
    public void Release()
    {
        if (!IsGone && !IsParked && !Engine.Pool.Park(this))
            Destroy();
    }

    /// <summary>Releases the object (see <see cref="Release()"/>) after a number of game-clock seconds.</summary>
    public void Release(float seconds) => Engine.Scheduler.ReleaseLater(this, seconds);

    /// <summary>Removes the object when the current fixed step ends (or at the end of the frame outside a step).</summary>
    public void DestroyAtEndOfStep() => Engine.DestroyAtEndOfStep(this);

    /// <summary>Removes the object after a number of game-clock seconds.</summary>
    public void Destroy(float seconds) => Engine.Scheduler.DestroyLater(this, seconds);

    public override string ToString() => Name;
}
