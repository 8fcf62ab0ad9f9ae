using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Core.Objects;
using Game.Core.Services;

namespace Game.Core.Time;

/// <summary>Steps every registered battle object (<see cref="IUpdateManager.UpdateMe"/>) once per frame from one Update.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Each frame walks a snapshot: an object registered during the pass is first stepped next frame, and one
/// unregistered during the pass is still stepped this frame if it comes later in the snapshot.</item>
/// <item>Objects register in OnEnable and unregister in OnDisable. A destroyed object that forgot to unregister
/// is dropped instead of stepped.</item>
/// <item>Disabling the hub drops every registration.</item>
/// </list>
/// </remarks>
public sealed class UpdateManager : Singleton<UpdateManager>
{
    private static UpdateTable _table
    {
        get => HostServices.State<UpdateTable>();
        set => HostServices.Set(value);
    }

    /// <summary>Number of registered objects.</summary>
    public static int Count => _table.Count;

    /// <summary>Adds <paramref name="obj"/> (once; null is ignored) and makes sure the hub runs.</summary>
    public static void Register(IUpdateManager? obj)
    {
        if (obj == null) return;
        _table.Add(obj);
        _ = Instance;
    }

    public static void Unregister(IUpdateManager? obj)
    {
        if (obj == null) return;
        _table.Remove(obj);
    }

    protected override void Update()
    {
        var table = _table;
        int count = table.BeginWalk();
        for (int i = 0; i < count; i++)
        {
            var (obj, engineObject) = table.WalkAt(i);
            if (engineObject is not null && !engineObject.IsAlive)
            {
                table.Remove(obj);
                continue;
            }
            try { obj.UpdateMe(); }
            catch (Exception e) { Debug.LogException(e, $"UpdateMe of {obj.GetType().Name} failed"); }
        }
        table.EndWalk();
    }

    protected override void OnDisable() => _table = new UpdateTable();
}
