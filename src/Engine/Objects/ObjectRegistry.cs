using Engine.Hosting;
using Engine.Logging;

namespace Engine.Objects;

/// <summary>
/// Owns the host's live objects: ids, the ordered update lists, pending starts and destroys.
/// </summary>
/// <remarks>
/// Update order is deterministic: objects by creation, components by add order. A behaviour that
/// overrides Update or LateUpdate joins that list once when added and leaves it when destroyed; the
/// per-frame walk skips behaviours that are disabled or on inactive objects.
/// </remarks>
public sealed class ObjectRegistry
{
    private readonly EngineContext context;
    private int nextInstanceId;
    private long nextAddSequence;
    private long componentRemovals;
    private int templateBuildDepth;

    private readonly OrderedBehaviourList updaters = new(BehaviourSlot.Update);
    private readonly OrderedBehaviourList lateUpdaters = new(BehaviourSlot.LateUpdate);
    private readonly OrderedBehaviourList allBehaviours = new();
    private readonly List<Behaviour> pendingStarts = new();
    private readonly List<Behaviour> startsRunning = new();
    private readonly List<EngineObject> pendingDestroys = new();
    private readonly List<EngineObject> destroysRunning = new();
    private readonly List<(EngineObject target, double dueTime)> delayedDestroys = new();

    /// <summary>Raised after an object's layer changed (physics re-pairs it).</summary>
    public event Action<GameObject>? LayerChanged;

    /// <summary>Raised after an object was re-parented or re-ordered among its siblings.</summary>
    public event Action<GameObject>? HierarchyChanged;

    /// <summary>Raised for each component just before it is destroyed (after its OnDisable).</summary>
    public event Action<Component>? ComponentDestroying;

    internal ObjectRegistry(EngineContext context) => this.context = context;

    internal int NextInstanceId() => ++nextInstanceId;

    internal long NextAddSequence() => ++nextAddSequence;

    /// <summary>Grows whenever a component is added to or removed from any object.</summary>
    internal long ComponentListVersion => nextAddSequence + componentRemovals;

    public bool IsBuildingTemplate => templateBuildDepth > 0;

    internal void BeginTemplateBuild() => templateBuildDepth++;

    internal void EndTemplateBuild() => templateBuildDepth--;

    public int UpdaterCount => updaters.Count;

    internal void Register(GameObject go) { }

    internal void RegisterComponent(Component component)
    {
        if (component is not Behaviour b) return;
        var type = b.GetType();
        allBehaviours.Add(b);
        if (LifecycleOverrides.OverridesUpdate(type)) updaters.Add(b);
        if (LifecycleOverrides.OverridesLateUpdate(type)) lateUpdaters.Add(b);
        b.callsOnEnable = LifecycleOverrides.OverridesOnEnable(type);
        b.callsOnDisable = LifecycleOverrides.OverridesOnDisable(type);
    }

    internal void QueueStart(Behaviour b) => pendingStarts.Add(b);

    /// <summary>A behaviour of the update or late-update list was enabled or disabled.</summary>
    internal void EnabledChanged(Behaviour b)
    {
        if (b.updateSlot >= 0) updaters.EnabledChanged(b);
        if (b.lateUpdateSlot >= 0) lateUpdaters.EnabledChanged(b);
    }

    internal void QueueDestroy(EngineObject obj)
    {
        if (!pendingDestroys.Contains(obj)) pendingDestroys.Add(obj);
    }

    internal void QueueDestroyLater(EngineObject obj, float delaySeconds) =>
        delayedDestroys.Add((obj, context.Time.TimeAsDouble + delaySeconds));

    internal void NotifyLayerChanged(GameObject go) => LayerChanged?.Invoke(go);

    internal void NotifyHierarchyChanged(GameObject go) => HierarchyChanged?.Invoke(go);

    /// <summary>Runs Start of every behaviour enabled since the last frame, in the order they were enabled.</summary>
    internal void RunStarts()
    {
        // Starts may enable more behaviours; those start in this same pass.
        while (pendingStarts.Count > 0)
        {
            startsRunning.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var b in startsRunning)
                if (!b.destroyed) b.RunStart();
            startsRunning.Clear();
        }
    }

    internal void RunUpdates()
    {
        updaters.BeginWalk();
        var items = updaters.Items;
        // PERF: only the enabled entries are visited; switched-off pooled objects are never touched.
        for (int i = updaters.NextEnabled(0); i >= 0; i = updaters.NextEnabled(i + 1))
        {
            var b = items[i];
            if (b != null && b.enableCalled && b.startCalled && !b.destroyed) b.RunUpdate();
        }
        updaters.EndWalk();
    }

    internal void RunLateUpdates()
    {
        lateUpdaters.BeginWalk();
        var items = lateUpdaters.Items;
        for (int i = lateUpdaters.NextEnabled(0); i >= 0; i = lateUpdaters.NextEnabled(i + 1))
        {
            var b = items[i];
            if (b != null && b.enableCalled && b.startCalled && !b.destroyed) b.RunLateUpdate();
        }
        lateUpdaters.EndWalk();
    }

    internal void BroadcastPause(bool paused) => Broadcast(b => b.RunApplicationPause(paused));

    internal void BroadcastFocus(bool focused) => Broadcast(b => b.RunApplicationFocus(focused));

    internal void BroadcastQuit() => Broadcast(b => b.RunApplicationQuit());

    private void Broadcast(Action<Behaviour> call)
    {
        allBehaviours.BeginWalk();
        var items = allBehaviours.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var b = items[i];
            if (b != null && !b.destroyed && b.awakeCalled) call(b);
        }
        allBehaviours.EndWalk();
    }

    /// <summary>Carries out the destroys requested during this frame.</summary>
    internal void ProcessDestroys()
    {
        if (delayedDestroys.Count > 0)
        {
            double now = context.Time.TimeAsDouble;
            for (int i = delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (delayedDestroys[i].dueTime > now) continue;
                QueueDestroy(delayedDestroys[i].target);
                delayedDestroys.RemoveAt(i);
            }
        }
        while (pendingDestroys.Count > 0)
        {
            destroysRunning.AddRange(pendingDestroys);
            pendingDestroys.Clear();
            foreach (var obj in destroysRunning) DestroyNow(obj);
            destroysRunning.Clear();
        }
        updaters.Compact();
        lateUpdaters.Compact();
        allBehaviours.Compact();
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyGameObject(go); break;
            case Transforms.Transform t:
                Debug.LogError($"A transform cannot be destroyed on its own; destroy '{t.name}' instead.");
                break;
            case Component c: DestroyComponent(c); break;
        }
    }

    private void DestroyGameObject(GameObject go)
    {
        // OnDisable runs for the whole subtree first (parent before children), then OnDestroy.
        go.isDestroying = true;
        if (go.activeInHierarchy) go.PropagateActive(false);
        var parent = go.transform.parent;
        go.transform.DetachOnDestroy();
        if (parent == null) go.scene?.RemoveRoot(go);
        go.scene = null;
        DestroySubtree(go);
        context.Objects.NotifyHierarchyChanged(go);
    }

    private void DestroySubtree(GameObject go)
    {
        var components = go.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed) continue;
            ComponentDestroying?.Invoke(c);
            c.HandleDestroyed();
        }
        var children = go.transform.ChildList;
        for (int i = 0; i < children.Count; i++) DestroySubtree(children[i].gameObject);
        go.destroyed = true;
        foreach (var c in components)
        {
            c.destroyed = true;
            if (c is Behaviour b) Unregister(b);
        }
    }

    private void DestroyComponent(Component c)
    {
        var go = c.gameObject;
        if (c is Behaviour b && b.enableCalled) b.HandleDeactivated();
        ComponentDestroying?.Invoke(c);
        c.HandleDestroyed();
        c.destroyed = true;
        go.RemoveComponent(c);
        componentRemovals++;
        if (c is Behaviour behaviour) Unregister(behaviour);
    }

    private void Unregister(Behaviour b)
    {
        updaters.MarkRemoved(b);
        lateUpdaters.MarkRemoved(b);
        allBehaviours.MarkRemoved(b);
    }
}
