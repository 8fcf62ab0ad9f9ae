using Engine.Hosting;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;

namespace Engine.Rendering;

/// <summary>
/// The world's renderers and cameras on one host. After LateUpdate it moves the camera rigs and works out
/// which renderers the main camera sees; the window's world pass asks it for the sorted draw list.
/// </summary>
/// <remarks>Visibility is evaluated on both hosts, so a headless test sees the same callbacks as the window.</remarks>
public sealed class RenderWorld : IFrameSystem
{
    private readonly EngineContext context;
    private readonly List<Renderer> renderers = new();
    private readonly List<Camera> cameras = new();
    private readonly List<CameraFollow> followers = new();
    private readonly List<CameraShake> shakers = new();
    private readonly List<Renderer> leftView = new();
    private readonly List<Renderer> walkBuffer = new();
    private readonly List<IBecameVisible> visibleTargets = new();
    private readonly List<IBecameInvisible> invisibleTargets = new();
    private readonly DrawOrderBuffer order = new();
    private bool hierarchyDirty = true;

    private RenderWorld(EngineContext context)
    {
        this.context = context;
        context.Objects.HierarchyChanged += _ => hierarchyDirty = true;
    }

    /// <summary>The render world of the host on this thread.</summary>
    public static RenderWorld Current => EngineContext.Current.Services.GetOrAdd(() =>
    {
        var world = new RenderWorld(EngineContext.Current);
        EngineContext.Current.Systems.Add(world);
        return world;
    });

    public FramePhase Phase => FramePhase.PostLateUpdate;

    /// <summary>After layout (which runs at lower orders), so the cameras see the frame's final positions.</summary>
    public int Order => 1000;

    /// <summary>Size of the game area in pixels; the window pass keeps it up to date, headless it stays at the portrait default.</summary>
    public int ScreenWidth { get; private set; } = 540;

    public int ScreenHeight { get; private set; } = 960;

    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    public int RendererCount => renderers.Count;

    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var camera in cameras)
            {
                if (camera.CompareTag(Camera.MainCameraTag)) return camera;
                first ??= camera;
            }
            return first;
        }
    }

    internal void Add(Renderer renderer)
    {
        if (renderer.registered) return;
        renderer.registered = true;
        renderer.registryIndex = renderers.Count;
        renderers.Add(renderer);
        hierarchyDirty = true;
    }

    internal void Remove(Renderer renderer)
    {
        if (!renderer.registered) return;
        renderer.registered = false;
        // PERF: swap-remove; the list's order does not matter, the draw order is sorted anyway.
        int index = renderer.registryIndex;
        var last = renderers[^1];
        renderers[index] = last;
        last.registryIndex = index;
        renderers.RemoveAt(renderers.Count - 1);
        hierarchyDirty = true;
        if (renderer.isVisible)
        {
            // Told at the next visibility pass, not from inside the disable that is running now.
            renderer.isVisible = false;
            leftView.Add(renderer);
        }
    }

    internal void AddCamera(Camera camera)
    {
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    internal void AddFollower(CameraFollow follow)
    {
        if (!followers.Contains(follow)) followers.Add(follow);
    }

    internal void RemoveFollower(CameraFollow follow) => followers.Remove(follow);

    internal void AddShaker(CameraShake shake)
    {
        if (!shakers.Contains(shake)) shakers.Add(shake);
    }

    internal void RemoveShaker(CameraShake shake) => shakers.Remove(shake);

    /// <summary>The hierarchy changed in a way the engine does not report (sorting groups added or removed).</summary>
    public void MarkHierarchyDirty() => hierarchyDirty = true;

    public void Run()
    {
        for (int i = 0; i < followers.Count; i++) followers[i].Follow();
        for (int i = 0; i < shakers.Count; i++) shakers[i].Advance();
        UpdateVisibility();
    }

    private void UpdateVisibility()
    {
        for (int i = 0; i < leftView.Count; i++)
            if (EngineObject.IsAliveRef(leftView[i])) NotifyInvisible(leftView[i]);
        leftView.Clear();

        var camera = MainCamera;
        if (camera is null) return;
        var view = camera.worldRect;
        // Callbacks may enable or disable renderers; walk a copy.
        walkBuffer.Clear();
        walkBuffer.AddRange(renderers);
        for (int i = 0; i < walkBuffer.Count; i++)
        {
            var r = walkBuffer[i];
            if (!r.registered) continue;
            bool visible = !r.TryGetWorldBounds(out var bounds) || Intersects(bounds, view);
            if (visible == r.isVisible) continue;
            r.isVisible = visible;
            if (visible) NotifyVisible(r);
            else NotifyInvisible(r);
        }
        walkBuffer.Clear();
    }

    private void NotifyVisible(Renderer r)
    {
        r.gameObject.GetComponents(visibleTargets);
        foreach (var target in visibleTargets)
        {
            try { target.OnBecameVisible(); }
            catch (Exception e) { Debug.LogException(e, $"OnBecameVisible of {target.GetType().Name} on '{r.name}' failed"); }
        }
        visibleTargets.Clear();
    }

    private void NotifyInvisible(Renderer r)
    {
        r.gameObject.GetComponents(invisibleTargets);
        foreach (var target in invisibleTargets)
        {
            try { target.OnBecameInvisible(); }
            catch (Exception e) { Debug.LogException(e, $"OnBecameInvisible of {target.GetType().Name} on '{r.name}' failed"); }
        }
        invisibleTargets.Clear();
    }

    /// <summary>Touching edges count as seen, so a renderer sliding along the border does not flicker.</summary>
    internal static bool Intersects(Rect a, Rect b) =>
        a.xMin <= b.xMax && a.xMax >= b.xMin && a.yMin <= b.yMax && a.yMax >= b.yMin;

    /// <summary>Fills <paramref name="output"/> with the enabled renderers in draw order, culled to <paramref name="view"/> when given.</summary>
    public void CollectDrawList(Rect? view, List<Renderer> output)
    {
        output.Clear();
        if (hierarchyDirty) AssignHierarchy();
        order.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (view is { } v && r.TryGetWorldBounds(out var bounds) && !Intersects(bounds, v)) continue;
            order.Add(r.SortKey, r);
        }
        order.SortInto(output);
    }

    /// <summary>Numbers every renderer and sorting group in hierarchy order (scene roots in order, children in sibling order).</summary>
    private void AssignHierarchy()
    {
        hierarchyDirty = false;
        int counter = 0;
        foreach (var root in context.Scenes.ActiveSceneCore.Roots) Visit(root.transform, null, ref counter);
        foreach (var root in context.Scenes.PersistentScene.Roots) Visit(root.transform, null, ref counter);
    }

    private static void Visit(Transform t, SortingGroup? group, ref int counter)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var components = go.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is SortingGroup g && g.isActiveAndEnabled)
            {
                group = g;
                g.hierarchyIndex = counter++;
            }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Renderer r)
            {
                r.hierarchyIndex = counter++;
                r.group = group;
            }
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++) Visit(children[i], group, ref counter);
    }
}
