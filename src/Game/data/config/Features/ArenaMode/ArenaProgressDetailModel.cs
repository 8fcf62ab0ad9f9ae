using Game.Data.Rewards;

namespace Game.Data.Config.Features.ArenaMode;

/// <summary>One stage of the arena ladder; <c>stageId</c> is also its spawn plan's id in <c>ArenaMapSpawn</c>.</summary>
public struct ArenaProgressDetailModel
{
    public int stageId;
    public int[]? environmentId;

    /// <summary>Rewards before bonuses; the first one's amount feeds the piggy bank.</summary>
    public PackRewards[]? reward;
    public ArenaStatModify[]? modifiers;
}
