using Engine.Hosting;
using Engine.Logging;
using Engine.Tasks;

namespace Engine.Objects;

/// <summary>A component with an enabled flag and lifecycle hooks that the engine calls.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Awake runs once, when the object is first active; Start runs once before the first Update
/// and only after the behaviour was enabled; OnEnable runs on every show, pooled reuse included.</item>
/// <item>Disabling the behaviour (<see cref="enabled"/> = false) stops Update but not its routines;
/// deactivating or destroying its object ends them silently.</item>
/// <item>Subscribe in OnEnable and unsubscribe in OnDisable, always as a pair.</item>
/// </list>
/// </remarks>
public abstract class Behaviour : Component
{
    private bool enabledFlag = true;
    internal bool awakeCalled;
    internal bool enableCalled;
    internal bool startCalled;
    internal bool startQueued;
    private CancellationTokenSource? destroyTokenSource;
    internal List<Coroutine>? routines;

    // Places in the host's update and late-update lists, -1 when not listed; their AND is negative only when neither is.
    internal int updateSlot = -1;
    internal int lateUpdateSlot = -1;

    // PERF: false when the type keeps the empty base hook, so a pooled object's show and hide skip calling it.
    internal bool callsOnEnable = true;
    internal bool callsOnDisable = true;

    /// <summary>Enabled behaviours on active objects get Update and LateUpdate.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (destroyed || !gameObject.activeInHierarchy) return;
            if (value) RunEnable();
            else RunDisable();
        }
    }

    /// <summary>Sets the flag on a staged copy, where no lifecycle runs yet.</summary>
    internal void SetEnabledSilently(bool value) => enabledFlag = value;

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => !destroyed && enableCalled;

    /// <summary>Cancelled when this behaviour is destroyed; pending waits that use it end cancelled.</summary>
    public CancellationToken destroyCancellationToken
    {
        get
        {
            if (destroyed) return new CancellationToken(true);
            destroyTokenSource ??= new CancellationTokenSource();
            return destroyTokenSource.Token;
        }
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>Starts a routine owned by this behaviour; it runs at once up to its first wait.</summary>
    /// <returns>The routine, or null when this behaviour's object is inactive (nothing starts).</returns>
    public Coroutine? StartCoroutine(System.Collections.IEnumerator routine) =>
        EngineContext.Current.Coroutines.Start(this, routine);

    /// <summary>Starts a routine owned by this behaviour whose handle the caller does not need; it runs at once up to its first wait.</summary>
    /// <remarks>PERF: the engine's bookkeeping of ended ones is reused, so with a reused routine object nothing is allocated.
    /// It ends as any other: at its end, on <see cref="StopAllCoroutines"/>, when the object is hidden or destroyed.</remarks>
    /// <returns>False when this behaviour's object is inactive (nothing starts).</returns>
    public bool StartUnheldCoroutine(System.Collections.IEnumerator routine) =>
        EngineContext.Current.Coroutines.StartUnheld(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null) EngineContext.Current.Coroutines.Stop(routine);
    }

    public void StopAllCoroutines() => EngineContext.Current.Coroutines.StopAll(this);

    internal override void HandleActivated()
    {
        if (!awakeCalled)
        {
            awakeCalled = true;
            Invoke(LifecycleHook.Awake);
            if (destroyed || !gameObject.activeInHierarchy) return;
        }
        if (enabledFlag) RunEnable();
    }

    internal override void HandleDeactivated()
    {
        StopOwnRoutines();
        RunDisable();
    }

    internal override void HandleDestroyed()
    {
        StopOwnRoutines();
        if (awakeCalled) Invoke(LifecycleHook.OnDestroy);
        if (destroyTokenSource != null)
        {
            try { destroyTokenSource.Cancel(); }
            catch (Exception e) { Debug.LogException(e, $"A destroy-token callback of {GetType().Name} on '{name}' failed"); }
            destroyTokenSource.Dispose();
            destroyTokenSource = null;
        }
    }

    // PERF: most pooled objects own no routine when they are switched off; they skip the scheduler.
    private void StopOwnRoutines()
    {
        if (routines is { Count: > 0 }) EngineContext.Current.Coroutines.StopAll(this);
    }

    private void RunEnable()
    {
        if (enableCalled) return;
        enableCalled = true;
        if (!startCalled && !startQueued)
        {
            startQueued = true;
            EngineContext.Current.Objects.QueueStart(this);
        }
        if ((updateSlot & lateUpdateSlot) >= 0) EngineContext.Current.Objects.EnabledChanged(this);
        if (callsOnEnable) Invoke(LifecycleHook.OnEnable);
    }

    private void RunDisable()
    {
        if (!enableCalled) return;
        enableCalled = false;
        if ((updateSlot & lateUpdateSlot) >= 0) EngineContext.Current.Objects.EnabledChanged(this);
        if (callsOnDisable) Invoke(LifecycleHook.OnDisable);
    }

    internal void RunStart()
    {
        startQueued = false;
        if (startCalled || !isActiveAndEnabled) return;
        startCalled = true;
        Invoke(LifecycleHook.Start);
    }

    // PERF: called for every updating behaviour every frame; straight to the hook, without the dispatch of Invoke.
    internal void RunUpdate()
    {
        try { Update(); }
        catch (Exception e) { LogHookFailure(e, LifecycleHook.Update); }
    }

    internal void RunLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { LogHookFailure(e, LifecycleHook.LateUpdate); }
    }

    internal void RunApplicationPause(bool paused) => Invoke(LifecycleHook.ApplicationPause, paused);

    internal void RunApplicationFocus(bool focused) => Invoke(LifecycleHook.ApplicationFocus, focused);

    internal void RunApplicationQuit() => Invoke(LifecycleHook.ApplicationQuit);

    private void Invoke(LifecycleHook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case LifecycleHook.Awake: Awake(); break;
                case LifecycleHook.OnEnable: OnEnable(); break;
                case LifecycleHook.Start: Start(); break;
                case LifecycleHook.Update: Update(); break;
                case LifecycleHook.LateUpdate: LateUpdate(); break;
                case LifecycleHook.OnDisable: OnDisable(); break;
                case LifecycleHook.OnDestroy: OnDestroy(); break;
                case LifecycleHook.ApplicationPause: OnApplicationPause(flag); break;
                case LifecycleHook.ApplicationFocus: OnApplicationFocus(flag); break;
                case LifecycleHook.ApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            LogHookFailure(e, hook);
        }
    }

    private void LogHookFailure(Exception e, LifecycleHook hook) =>
        Debug.LogException(e, $"Exception in {GetType().Name}.{hook} on '{GameObjectPath.Of(gameObject)}'");
}
