namespace ZDRGame.Engine.Objects;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Construct it with its references, add it to an object, and the engine
/// calls it once that object is active in the scene. A constructor must not reach for the object: it has none yet.
/// </summary>
public abstract partial class Component : IObjectPart, IDestructible
{
    private bool enabled = true;
    private bool isRunning;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>A disabled component is still created and destroyed with its object, but gets no per-frame callback.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                SyncRunning();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled => isRunning;

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises with the order in which components came alive; 0 until then.</summary>
    internal long Serial { get; set; }

    internal bool IsCreated { get; private set; }

    internal bool HasRun { get; set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.DestroyAtEndOfFrame(this);

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}"/>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    /// <summary>
    /// Runs the routine's first step now and the rest as its waits end. Deactivating the object ends it; disabling the
    /// component does not. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path ?? "no object"}";

    /// <summary>Once, when the object is first active, whether the component is enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after everything that came alive with this component was created, and before its first update.</summary>
    protected virtual void OnFirstRun() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, routine and tween of the frame: the place for cameras.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    void IObjectPart.AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");

        Owner = owner;
        Transform = owner.Transform;
        owner.Attach(this);
    }

    /// <summary>Brings the callbacks in line with the state of the object.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !IsDestroyed && Owner.IsActiveInScene)
        {
            IsCreated = true;
            Invoke(Callback.Create);
        }

        if (!IsCreated)
            return;

        SyncRunning();
        if (!Owner.IsActiveInScene)
            Routines.StopAll(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        if (IsCreated)
        {
            Enabled = false;
            Invoke(Callback.Destroy);
            Routines.StopAll(this);
        }

        IsDestroyed = true;
        ComponentIndex.Remove(this);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstRun: OnFirstRun(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnApplicationPause(true); break;
                case Callback.Resume: OnApplicationPause(false); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{callback} of {this}");
        }
    }

    private void SyncRunning()
    {
        bool shouldRun = enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == isRunning)
            return;

        isRunning = shouldRun;
        if (shouldRun)
            Lifecycle.Join(this);
        else
            Lifecycle.Leave(this);

        Invoke(shouldRun ? Callback.Enable : Callback.Disable);
    }
}
