using Engine.Events;
using Engine.Logging;
using Game.Core.Objects;

namespace Game.Core.Time;

/// <summary>The two per-frame action chains the timers hook themselves on: in-battle first, then everything else.</summary>
/// <remarks>
/// Each chain runs over a snapshot taken when its turn comes: an action added or removed while a chain runs takes
/// effect from the next frame, but one added to <see cref="DontDestroyUpdate"/> by an in-battle action runs in the
/// same frame. A failing action is logged and the rest of the chain still runs.
/// </remarks>
public sealed class U : Singleton<U>
{
    /// <summary>Actions of in-battle timers; run first each frame.</summary>
    public CallbackList<Action> GameplayLifeCycleUpdate { get; } = new();

    /// <summary>Actions of all other timers and of every timer's progress observer.</summary>
    public CallbackList<Action> DontDestroyUpdate { get; } = new();

    public void ClearGameplayLifeCycleUpdate() => GameplayLifeCycleUpdate.Clear();

    protected override void Update()
    {
        Run(GameplayLifeCycleUpdate);
        Run(DontDestroyUpdate);
    }

    protected override void OnDestroy() => DontDestroyUpdate.Clear();

    private static void Run(CallbackList<Action> chain)
    {
        if (chain.Count == 0) return;
        foreach (var action in chain.Snapshot())
        {
            try { action(); }
            catch (Exception e) { Debug.LogException(e, "A per-frame timer action failed"); }
        }
    }
}
