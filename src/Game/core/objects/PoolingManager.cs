using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;

namespace Game.Core.Objects;

/// <summary>
/// Pools of copies of templates: a deactivated copy goes back to its pool and is handed out again by the next show.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Pools are keyed by the template object itself, so two templates that share a name keep apart. A pooled
/// copy passed as the template stands for the template it was made from.</item>
/// <item>Users never destroy or return pooled objects; they deactivate them. A copy that is destroyed anyway
/// leaves its pool and is never handed out.</item>
/// <item>The scene change calls <see cref="ClearCache"/> before the old scene unloads and <see cref="EnableReturnPool"/>
/// after the new one has loaded.</item>
/// </list>
/// Typed pools are separate from untyped ones and are keyed by template and component type together.
/// </remarks>
public sealed class PoolingManager : Singleton<PoolingManager>
{
    private static readonly Vector3 ParkingPosition = new(-999999f, -999999f, 0f);

    [NonSerialized] private bool _allowReturnPool = true;
    [NonSerialized] private readonly Dictionary<GameObject, PoolQueue<GameObject>> _pools = new();
    [NonSerialized] private readonly Dictionary<(GameObject Template, Type Component), object> _poolsT = new();

    /// <summary>When set, an object taken back is also detached from its parent.</summary>
    public bool RemoveParentWhenReturnPool { get; set; }

    /// <summary>Whether deactivated objects are taken back now (off between <see cref="ClearCache"/> and <see cref="EnableReturnPool"/>).</summary>
    public bool IsReturnAllowed => _allowReturnPool;

    /// <summary>Objects waiting in the untyped pool of the template; for tests and diagnostics.</summary>
    public int WaitingCount(GameObject obj) => _pools.TryGetValue(TemplateOf(obj), out var pool) ? pool.WaitingCount : 0;

    public GameObject Show(GameObject obj, Vector3 pos, Quaternion quater, Transform? parent = null, bool isShowObject = true)
    {
        var template = TemplateOf(obj);
        if (!_pools.TryGetValue(template, out var pool)) _pools[template] = pool = new PoolQueue<GameObject>();
        if (!pool.TryTake(out var go)) return InitData(template, pos, quater, parent, isShowObject);
        Place(go, pos, quater, parent, isUI: false);
        go.SetActive(isShowObject);
        return go;
    }

    public GameObject Show(GameObject obj, Vector3 pos, Transform? parent = null, bool isShowObject = true) =>
        Show(obj, pos, Quaternion.Identity, parent, isShowObject);

    public T? Show<T>(GameObject obj, Vector3 pos, Quaternion quater, Transform? parent = null, bool isShowObject = true, bool isUI = false) where T : class =>
        Take<T>(obj, pos, quater, parent, isShowObject, isUI, withModel: false).Controller;

    public T? Show<T>(GameObject obj, Vector3 pos, Transform? parent = null, bool isShowObject = true, bool isUI = false) where T : class =>
        Show<T>(obj, pos, Quaternion.Identity, parent, isShowObject, isUI);

    public T? Show<T>(GameObject obj, Transform? parent = null, bool isShowObject = true, bool isUI = false) where T : class =>
        Show<T>(obj, Vector3.Zero, Quaternion.Identity, parent, isShowObject, isUI);

    public PoolingDataModel<T> ShowWithModel<T>(GameObject obj, Vector3 pos, Quaternion quater, Transform? parent = null, bool isShowObject = true) where T : class =>
        Take<T>(obj, pos, quater, parent, isShowObject, isUI: false, withModel: true);

    public PoolingDataModel<T> ShowWithModel<T>(GameObject obj, Vector3 pos, Transform? parent = null, bool isShowObject = true) where T : class =>
        ShowWithModel<T>(obj, pos, Quaternion.Identity, parent, isShowObject);

    /// <summary>Makes <paramref name="number"/> parked, inactive copies in advance; the template must have no untyped pool yet.</summary>
    public void PreInit(GameObject obj, int number, Quaternion quater, Transform? parent = null)
    {
        var template = TemplateOf(obj);
        if (_pools.ContainsKey(template))
        {
            Debug.LogError($"The pool of '{template.name}' already exists; it is not filled in advance again.");
            return;
        }
        var pool = _pools[template] = new PoolQueue<GameObject>();
        for (int i = 0; i < number; i++)
        {
            var copy = MakeCopy(template, ParkingPosition, quater, parent, isShowObject: false);
            HookUntyped(template, copy);
            pool.Return(copy, copy);
        }
    }

    /// <summary>Typed form of <see cref="PreInit(GameObject, int, Quaternion, Transform?)"/>.</summary>
    public void PreInit<T>(GameObject obj, int number, Quaternion quater, Transform? parent = null) where T : class
    {
        var template = TemplateOf(obj);
        if (_poolsT.ContainsKey((template, typeof(T))))
        {
            Debug.LogError($"The {typeof(T).Name} pool of '{template.name}' already exists; it is not filled in advance again.");
            return;
        }
        var pool = TypedPool<T>(template);
        for (int i = 0; i < number; i++)
        {
            var copy = MakeCopy(template, ParkingPosition, quater, parent, isShowObject: false);
            var record = new PoolingDataModel<T>(copy, copy.GetComponent<T>());
            HookTyped(template, record);
            pool.Return(copy, record);
        }
    }

    /// <summary>Queues a pooled object in its template's pool; nothing when returns are off (unless forced) or the pool was cleared.</summary>
    public void ReturnPool(GameObject mainObject, GameObject obj, bool forceReturn = false)
    {
        if ((forceReturn || _allowReturnPool) && _pools.TryGetValue(TemplateOf(mainObject), out var pool))
            pool.Return(obj, obj);
        LeaveParent(obj);
    }

    public void ReturnPool<T>(GameObject mainObject, PoolingDataModel<T> data, bool forceReturn = false) where T : class
    {
        if ((forceReturn || _allowReturnPool) && _poolsT.TryGetValue((TemplateOf(mainObject), typeof(T)), out var pool))
            ((PoolQueue<PoolingDataModel<T>>)pool).Return(data.GObject, data);
        LeaveParent(data.GObject);
    }

    // PERF: a switched-off copy goes straight to the pool it was made for while that pool stands, without finding it
    // again by template; once that pool was cleared (false), it goes wherever its template's pool is now, as ReturnPool
    // does. The template of a hook never stands for another template, so the pool found again would be this one.
    private bool ReturnToMadePool<TItem>(PoolQueue<TItem>? pool, GameObject copy, TItem item)
    {
        if (pool == null || pool.IsDropped) return false;
        if (_allowReturnPool) pool.Return(copy, item);
        LeaveParent(copy);
        return true;
    }

    private void LeaveParent(GameObject returned)
    {
        if (RemoveParentWhenReturnPool && EngineObject.IsAliveRef(returned)) returned.transform.SetParent(null);
    }

    /// <summary>Forgets the untyped and every typed pool of the template; their objects are left as they are.</summary>
    public void ClearPool(GameObject obj)
    {
        var template = TemplateOf(obj);
        RemovePools(key => ReferenceEquals(key, template));
    }

    /// <summary>Forgets the pools of every template with this name.</summary>
    public void ClearPool(string objName) => RemovePools(key => key.name == objName);

    /// <summary>Forgets only the <typeparamref name="T"/> pool of the template.</summary>
    public void ClearPool<T>(GameObject obj) where T : class
    {
        if (_poolsT.Remove((TemplateOf(obj), typeof(T)), out var pool)) ((IPoolQueue)pool).IsDropped = true;
    }

    /// <summary>Stops taking objects back and forgets every pool (before a scene unloads).</summary>
    public void ClearCache()
    {
        _allowReturnPool = false;
        foreach (var pool in _pools.Values) pool.IsDropped = true;
        foreach (var pool in _poolsT.Values) ((IPoolQueue)pool).IsDropped = true;
        _pools.Clear();
        _poolsT.Clear();
    }

    /// <summary>Takes deactivated objects back again (after a scene has loaded).</summary>
    public void EnableReturnPool() => _allowReturnPool = true;

    protected override void OnApplicationQuit() => _allowReturnPool = false;

    /// <summary>A copy of the template that never enters a pool.</summary>
    public static T? Instantiate<T>(GameObject obj, Transform? parent = null, bool isShowObject = true) where T : class =>
        Instantiate<T>(obj, Vector3.Zero, parent, isShowObject, isUI: false);

    public static T? Instantiate<T>(GameObject obj, Vector3 pos, Transform? parent = null, bool isShowObject = true, bool isUI = false) where T : class
    {
        var copy = EngineObject.Instantiate(obj, pos, Quaternion.Identity, parent);
        copy.name = obj.name;
        copy.SetActive(isShowObject);
        if (isUI) copy.transform.localPosition = pos;
        return copy.GetComponent<T>();
    }

    private PoolingDataModel<T> Take<T>(GameObject obj, Vector3 pos, Quaternion quater, Transform? parent, bool isShowObject, bool isUI, bool withModel) where T : class
    {
        var template = TemplateOf(obj);
        var pool = TypedPool<T>(template);
        if (pool.TryTake(out var record))
        {
            Place(record.GObject, pos, quater, parent, isUI);
            record.IsNewCreate = false;
            record.GObject.SetActive(isShowObject);
            return record;
        }
        var copy = MakeCopy(template, pos, quater, parent, isShowObject, isUI);
        record = new PoolingDataModel<T>(copy, copy.GetComponent<T>()) { IsNewCreate = withModel };
        HookTyped(template, record);
        return record;
    }

    private GameObject InitData(GameObject template, Vector3 pos, Quaternion quater, Transform? parent, bool isShowObject)
    {
        var copy = MakeCopy(template, pos, quater, parent, isShowObject);
        HookUntyped(template, copy);
        return copy;
    }

    private static GameObject MakeCopy(GameObject template, Vector3 pos, Quaternion quater, Transform? parent, bool isShowObject, bool isUI = false)
    {
        var copy = EngineObject.Instantiate(template, pos, quater, parent);
        copy.name = template.name;
        // Hooked only afterwards: hiding a copy that is being made must not queue it.
        copy.SetActive(isShowObject);
        if (isUI) copy.transform.localPosition = pos;
        return copy;
    }

    // Parent first, then placement, then activation: enable callbacks see the object where it is shown.
    private static void Place(GameObject go, Vector3 pos, Quaternion quater, Transform? parent, bool isUI)
    {
        var t = go.transform;
        if (parent != null) t.SetParent(parent, true);
        if (isUI) t.localPosition = pos;
        else t.position = pos;
        t.rotation = quater;
    }

    private void HookUntyped(GameObject template, GameObject copy)
    {
        var module = HookOf(copy, template);
        var pool = _pools.TryGetValue(template, out var made) ? made : null;
        module.ReturnPool = () =>
        {
            if (!ReturnToMadePool(pool, copy, copy)) ReturnPool(template, copy);
        };
        module.Forget = () =>
        {
            if (_pools.TryGetValue(template, out var pool)) pool.Forget(copy);
        };
    }

    private void HookTyped<T>(GameObject template, PoolingDataModel<T> record) where T : class
    {
        var module = HookOf(record.GObject, template);
        var pool = _poolsT.TryGetValue((template, typeof(T)), out var made) ? (PoolQueue<PoolingDataModel<T>>)made : null;
        module.ReturnPool = () =>
        {
            if (!ReturnToMadePool(pool, record.GObject, record)) ReturnPool(template, record);
        };
        module.Forget = () =>
        {
            if (_poolsT.TryGetValue((template, typeof(T)), out var pool)) ((PoolQueue<PoolingDataModel<T>>)pool).Forget(record.GObject);
        };
    }

    private static PoolingComponent HookOf(GameObject copy, GameObject template)
    {
        var module = copy.GetComponent<PoolingComponent>() ?? copy.AddComponent<PoolingComponent>();
        module.PoolTemplate = template;
        return module;
    }

    private PoolQueue<PoolingDataModel<T>> TypedPool<T>(GameObject template) where T : class
    {
        var key = (template, typeof(T));
        if (_poolsT.TryGetValue(key, out var pool)) return (PoolQueue<PoolingDataModel<T>>)pool;
        var made = new PoolQueue<PoolingDataModel<T>>();
        _poolsT[key] = made;
        return made;
    }

    /// <summary>The template a pooled copy was made from, or the object itself when it is not a pooled copy.</summary>
    private static GameObject TemplateOf(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var module = obj.GetComponent<PoolingComponent>();
        return module != null && EngineObject.IsAliveRef(module.PoolTemplate) ? module.PoolTemplate : obj;
    }

    private void RemovePools(Func<GameObject, bool> matches)
    {
        var untyped = new List<GameObject>();
        foreach (var key in _pools.Keys)
            if (matches(key)) untyped.Add(key);
        foreach (var key in untyped)
            if (_pools.Remove(key, out var pool)) pool.IsDropped = true;

        var typed = new List<(GameObject, Type)>();
        foreach (var key in _poolsT.Keys)
            if (matches(key.Template)) typed.Add(key);
        foreach (var key in typed)
            if (_poolsT.Remove(key, out var pool)) ((IPoolQueue)pool).IsDropped = true;
    }
}
