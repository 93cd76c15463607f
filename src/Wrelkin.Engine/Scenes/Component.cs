using System.Collections;

namespace Wrelkin.Engine;

/// <summary>One piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    private bool isAwake;
    private bool isQueued;
    private bool isActivated;
    private bool isDoomed;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>The owner's world position.</summary>
    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Created, enabled, on an active object and not yet destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Live, activated and not waiting for destruction: only then are its hooks called.</summary>
    internal bool IsRunning { get; private set; }

    internal Hooks Hooks { get; private set; }

    /// <summary>The next component of the same owner.</summary>
    internal Component? Next { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Takes this component off its owner at the end of the frame. It gets no further hooks.</summary>
    public void RemoveComponent()
    {
        if (isDoomed)
            return;

        Doom();
        Scene.DestroyLater(this);
    }

    /// <summary>Runs a routine up to its first yield, then once per frame. Yield null, or a routine to wait for.</summary>
    protected void StartRoutine(IEnumerator routine) => Scheduler.Start(new Routine(this, routine));

    /// <summary>Runs inside the creating call, once the whole template stands and before the caller writes fields.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once, when first live, after the creating code has returned and before any of the hooks below.</summary>
    protected internal virtual void OnActivate() { }

    /// <summary>Runs at the start of every frame, before the fixed steps.</summary>
    protected internal virtual void OnInput() { }

    protected internal virtual void OnFixedStep(float dt) { }

    /// <summary>
    /// Runs in every fixed step once all <see cref="OnFixedStep"/> hooks have run, before the solver: the place to settle
    /// what the others asked for in that step, such as the velocity that a body finally takes.
    /// </summary>
    protected internal virtual void OnLateFixedStep(float dt) { }

    /// <param name="dt">Scaled seconds: 0 while the game is paused. See also <see cref="Time.UnscaledDelta"/>.</param>
    protected internal virtual void OnFrame(float dt) { }

    /// <summary>A trigger of this object has begun to overlap <paramref name="other"/>.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs on every step in which this object's solid body touches <paramref name="other"/>.</summary>
    protected internal virtual void OnCollisionStay(Collider other) { }

    protected internal virtual void OnCollisionExit(Collider other) { }

    protected internal virtual void OnPointerDown(Pointer finger) { }

    /// <summary>The pointer that pressed this object has moved, wherever it is now.</summary>
    protected internal virtual void OnPointerDrag(Pointer finger) { }

    protected internal virtual void OnPointerUp(Pointer finger) { }

    /// <summary>Runs when the component, its owner or its scene has been destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Lets the engine's own components join and leave their systems.</summary>
    private protected virtual void OnLiveChanged() { }

    internal virtual void OnMoved() { }

    internal void Awaken()
    {
        isAwake = true;
        Hooks = HookTable.Of(GetType());
        Refresh();
    }

    internal void Create() => Log.Guard(this, 0, static (component, _) => component.OnCreate());

    internal void Activate()
    {
        isQueued = false;
        if (!IsLive || isDoomed)
            return;

        isActivated = IsRunning = true;
        Scheduler.Enlist(this);
        Log.Guard(this, 0, static (component, _) => component.OnActivate());
    }

    internal void Doom()
    {
        isDoomed = true;
        IsRunning = false;
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (isAwake)
            Log.Guard(this, 0, static (component, _) => component.OnDestroy());
    }

    internal void Refresh()
    {
        bool isLive = isAwake && Enabled && !IsDestroyed && Owner.IsActiveInScene;
        IsRunning = isLive && isActivated && !isDoomed;
        if (isLive == IsLive)
            return;

        IsLive = isLive;
        OnLiveChanged();
        if (!isLive || isActivated || isQueued)
            return;

        isQueued = true;
        Scheduler.QueueActivation(this);
    }
}
