namespace Game.Data.Config.GamePlay;

/// <summary>The boss chest's gold shares by mode, its fallback gold and reward slots.</summary>
public struct BossChestModel
{
    public long goldDefault;
    public long goldDefaultPerStage;
    public float goldPercent;
    public float goldPercentDungeon;
    public float goldPercentAdventure;
    public float goldPercentArena;
    public int defaultSlot;
}
