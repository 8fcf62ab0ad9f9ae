using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>The 2D physics of one host: finds contacts once per frame and answers queries.</summary>
/// <remarks>
/// Runs as a <see cref="FramePhase.PreUpdate"/> system (order 100, after input): one step per frame,
/// skipped while scaled time stands still (time scale 0). A step places every collider from its
/// transform, finds the touching pairs through a spatial hash, and reports what changed since the last
/// step: exits first, then enters, then stays, each in collider creation order. Changes made during a
/// frame (moves, enables, destroys, layer changes) are therefore reported at the start of the next one.
/// </remarks>
public sealed class PhysicsWorld : IFrameSystem
{
    private readonly EngineContext context;
    private readonly LayerCollisionMatrix matrix;
    private readonly BroadPhase broad = new();
    private readonly ColliderRegistry registry;
    private readonly ContactTable contacts = new();
    private readonly ContactDispatcher dispatcher = new();
    private readonly WorldQueries queries;
    private bool stepping;

    private PhysicsWorld(EngineContext context)
    {
        this.context = context;
        matrix = context.Services.GetOrAdd(static () => new LayerCollisionMatrix());
        registry = new ColliderRegistry(broad);
        queries = new WorldQueries(registry, broad);
        context.Objects.ComponentDestroying += OnComponentDestroying;
        context.Objects.LayerChanged += OnLayerChanged;
        context.Objects.HierarchyChanged += OnHierarchyChanged;
    }

    /// <summary>The world of the host running on this thread, created (and added to the frame) on first use.</summary>
    public static PhysicsWorld Current => EngineContext.Current.Services.GetOrAdd(static () => Create());

    private static PhysicsWorld Create()
    {
        var context = EngineContext.Current;
        var world = new PhysicsWorld(context);
        context.Systems.Add(world);
        return world;
    }

    /// <summary>Before Update, after input.</summary>
    public FramePhase Phase => FramePhase.PreUpdate;

    /// <summary>After input (0).</summary>
    public int Order => 100;

    /// <summary>Enabled colliders on active objects.</summary>
    public int ColliderCount => registry.Count;

    /// <summary>Pairs touching at the last step.</summary>
    public int ContactCount => contacts.Count;

    /// <summary>Grows whenever bodies or the hierarchy change, so colliders look their body up again.</summary>
    internal int BodyVersion { get; private set; }

    internal WorldQueries Queries => queries;

    /// <summary>The frame's step; skipped while scaled time stands still.</summary>
    public void Run()
    {
        if (context.Time.DeltaTime > 0f) Step();
    }

    /// <summary>Places the colliders where their transforms are now, for queries, without reporting contacts.</summary>
    public void SyncTransforms()
    {
        if (stepping) return;
        broad.Sync(registry, matrix, BodyVersion, context.Objects.ComponentListVersion, forStep: false);
    }

    internal void Step()
    {
        if (stepping)
        {
            Debug.LogError("A physics step was started from inside a contact callback; ignored.");
            return;
        }
        stepping = true;
        try
        {
            long components = context.Objects.ComponentListVersion;
            broad.Sync(registry, matrix, BodyVersion, components, forStep: true);
            contacts.BeginStep(broad, components, BodyVersion);
            broad.FindPairs(contacts);
            contacts.EndStep();
            dispatcher.Dispatch(contacts.Events, contacts.EventCapacity);
        }
        finally
        {
            stepping = false;
        }
    }

    internal void Register(Collider2D c)
    {
        if (c.world != null && c.registrationId != 0) return;
        c.world = this;
        c.bodyVersion = -1;
        c.cachedLayer = c.gameObject.layer;
        registry.Add(c);
    }

    internal void Unregister(Collider2D c)
    {
        if (c.registrationId == 0) return;
        registry.Remove(c);
    }

    internal void MarkFresh(Collider2D c)
    {
        if (c.registrationId != 0) registry.MarkFresh(c);
    }

    internal void BodiesChanged() => BodyVersion++;

    private void OnComponentDestroying(Component c)
    {
        if (c is Rigidbody2D) BodiesChanged();
        else if (c is Collider2D collider) Unregister(collider);
    }

    private void OnLayerChanged(GameObject go)
    {
        // Queries must see the new layer at once; contacts follow at the next step.
        var components = go.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider2D c)
            {
                c.cachedLayer = go.layer;
                MarkFresh(c);
            }
    }

    private void OnHierarchyChanged(GameObject go) => BodiesChanged();
}
