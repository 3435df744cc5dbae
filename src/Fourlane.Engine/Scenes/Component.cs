namespace Fourlane.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object first is active, then enabled, started
/// just before its first frame, disabled and destroyed. Its public fields and auto-properties are its scene values.
/// </summary>
public abstract class Component
{
    private bool isCreating;
    private bool isCreated;
    private bool isDying;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. Switching it off stops its frame callbacks, but not its routines.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The frame lists that hold this component.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Routines remember the number they started under, and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Runs the first step at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Defer(RemoveNow);

    public void RemoveNow()
    {
        Finish();
        Object.Remove(this);
    }

    internal void Reconcile()
    {
        if (Object is null || isCreating)
        {
            return;
        }

        if (!isCreated && !isDying && Object.IsActive)
        {
            isCreated = isCreating = true;
            Run(Callback.Create);
            isCreating = false;
        }

        var shouldLive = IsEnabled && !isDying && Object.IsActive;
        if (shouldLive != IsLive)
        {
            IsLive = shouldLive;
            if (shouldLive)
            {
                Schedule.Add(this);
            }

            Run(shouldLive ? Callback.Enable : Callback.Disable);
        }

        if (!Object.IsActive)
        {
            StopAllRoutines();
        }
    }

    internal void Finish()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        Reconcile();
        if (isCreated)
        {
            Run(Callback.Destroy);
        }

        StopAllRoutines();
        IsGone = true;
    }

    internal void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }

    /// <summary>A collider has come into a trigger on this object.</summary>
    protected internal virtual void OnTriggerEnter(BoxCollider other) { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
