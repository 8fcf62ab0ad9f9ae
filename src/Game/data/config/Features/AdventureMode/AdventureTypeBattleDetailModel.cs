using Game.Data.Rewards;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>One adventure battle of a template: its difficulty, spawn plan, map, rewards and stat changes.</summary>
public struct AdventureTypeBattleDetailModel
{
    public int battleId;

    /// <summary>1 normal, any other value hard.</summary>
    public int difficult;

    /// <summary>The spawn plan's id in <c>AdventureMapSpawn</c>.</summary>
    public int stageId;
    public int mapId;
    public int[]? environmentId;

    /// <summary>Rewards before bonuses.</summary>
    public PackRewards[]? reward;
    public AdventureModify[]? modifiers;
}
