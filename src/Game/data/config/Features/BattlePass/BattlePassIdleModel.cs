namespace Game.Data.Config.Features.BattlePass;

/// <summary>The idle point pool that turns into pass experience after battles, and which modes move points.</summary>
/// <remarks>Campaign battles always move points; raid boss, trial and sword spin battles never do.</remarks>
public struct BattlePassIdleModel
{
    /// <summary>Pool cap; a new battle pass save starts with a full pool.</summary>
    public int maxPoint;

    /// <summary>Points moved into pass experience per battle won (per step for travel).</summary>
    public int pointPerStage;
    public int pointRestorePerMinute;
    public bool applyForAdventure;
    public bool applyForDungeon;
    public bool applyForArena;
    public bool applyForTravel;
}
