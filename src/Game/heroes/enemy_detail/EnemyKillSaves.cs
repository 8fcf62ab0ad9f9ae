using Engine.Hosting;
using Game.Core.UI.Overlay;

namespace Game.Heroes.EnemyDetail;

/// <summary>Writes the kill counts at most once a frame, after the frame's kills, and before a scene change.</summary>
/// <remarks>A kill only marks the module; a battle killing hundreds of enemies a second writes it once a frame at most.</remarks>
public sealed class EnemyKillSaves : IFrameSystem
{
    private bool pending;

    /// <summary>The host's writer; made, and joined to the frame loop and the scene changes, on first use.</summary>
    public static EnemyKillSaves Current => EngineContext.Current.Services.GetOrAdd(static () =>
    {
        var saves = new EnemyKillSaves();
        EngineContext.Current.Systems.Add(saves);
        EngineContext.Current.Events.Subscribe(OverviewCanvas.ChangeSceneEvent, _ => saves.Flush());
        return saves;
    });

    public FramePhase Phase => FramePhase.PostLateUpdate;

    public int Order => 2000;

    /// <summary>The loaded module, as its last load left it; null before the saves are loaded.</summary>
    /// <remarks>PERF: kept here so a kill finds the module with one service lookup instead of the save registry's.</remarks>
    public EnemyDetailManager? Module { get; set; }

    /// <summary>Whether a change waits for its write.</summary>
    public bool IsPending => pending;

    /// <summary>Asks for one write at the end of this frame.</summary>
    public void MarkDirty() => pending = true;

    public void Run() => Flush();

    /// <summary>Writes the module now when a change waits.</summary>
    public void Flush()
    {
        if (!pending) return;
        pending = false;
        (Module ?? EnemyDetailManager.Module)?.Save();
    }
}
