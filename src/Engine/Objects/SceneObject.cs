namespace ZDRGame.Engine.Objects;

/// <summary>
/// A named node of the scene with a transform, components and children. A new object is outside the scene and gets no
/// callback, so a tree can be built and wired whole; it comes alive through <see cref="Scene.Add"/> or under a live parent.
/// </summary>
public sealed partial class SceneObject : IObjectPart, IDestructible
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private Action<SceneObject>? deferredBuild;
    private bool isBeingDestroyed;

    /// <param name="name">Names need not be unique.</param>
    /// <param name="parts">Components and children, in order. Nulls are skipped, which suits optional parts.</param>
    public SceneObject(string name, params ReadOnlySpan<IObjectPart?> parts)
    {
        Name = name;
        Transform = new Transform(this);
        With(parts);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, with this object and all its parents switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>In the order added. Walk it by index in code that runs every frame.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    internal bool IsSceneRoot { get; set; }

    internal bool IsKeptAlive { get; private set; }

    /// <summary>Adds a component, or a child that keeps its local pose, and returns it.</summary>
    public T Add<T>(T part) where T : IObjectPart
    {
        part.AttachTo(this);
        return part;
    }

    /// <summary>Adds components and children, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<IObjectPart?> parts)
    {
        foreach (var part in parts)
            part?.AttachTo(this);

        return this;
    }

    /// <summary>
    /// Puts off building the object's contents until it first comes alive, so that a scene load pays only for what is played.
    /// What <paramref name="build"/> adds is wired whole before any of it, or of the object itself, gets a callback.
    /// </summary>
    public SceneObject BuiltOnDemand(Action<SceneObject> build)
    {
        deferredBuild += build;
        return this;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Makes this a root object that survives scene loads.</summary>
    public void KeepAlive()
    {
        Transform.SetParent(null);
        IsKeptAlive = true;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the object after a delay in scaled time.</summary>
    public void Destroy(float afterSeconds) => Lifecycle.DestroyAfter(this, afterSeconds);

    public override string ToString() => Path;

    void IObjectPart.AttachTo(SceneObject owner) => Transform.SetParent(owner.Transform, keepWorldPose: false);

    internal void Attach(Component component)
    {
        components.Add(component);
        if (!IsActiveInScene)
            return;

        ComponentIndex.Add(component);
        component.Refresh();
    }

    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    /// <summary>
    /// The first of two passes. The whole tree changes state before any callback runs, so that a component being created can
    /// find one that comes later.
    /// </summary>
    internal bool MarkActivity()
    {
        bool active = IsActive && !isBeingDestroyed && (Transform.Parent?.Owner.IsActiveInScene ?? IsSceneRoot);
        if (active == IsActiveInScene)
            return false;

        if (active && deferredBuild is not null)
            BuildNow(deferredBuild);

        IsActiveInScene = active;
        if (active)
        {
            foreach (var component in components)
                ComponentIndex.Add(component);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.MarkActivity();

        return true;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A callback may move children about, so walk them as they were.
        using var children = Transform.SnapshotChildren();
        foreach (var child in children.Span)
        {
            if (child.Owner.IsActive)
                child.Owner.RefreshComponents();
        }
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();
        DestroyTree();
        Transform.Detach();
        Scene.RemoveRoot(this);
    }

    internal void DestroyNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    // A method of its own, or its closure would be allocated on every call of SetActive.
    private void BuildNow(Action<SceneObject> build)
    {
        deferredBuild = null;
        Log.Guard(() => build(this), $"the building of {Path}");
    }

    private void DestroyTree()
    {
        isBeingDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].DestroyNow();

        // A child that a callback has just moved elsewhere survives.
        using var children = Transform.SnapshotChildren();
        foreach (var child in children.Span)
        {
            if (child.Parent == Transform)
                child.Owner.DestroyTree();
        }

        IsDestroyed = true;
    }
}
