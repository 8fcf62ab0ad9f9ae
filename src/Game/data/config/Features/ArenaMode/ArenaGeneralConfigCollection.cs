using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The arena's settings.</summary>
public sealed class ArenaGeneralConfigCollection : SingleRowTable<ArenaGeneralConfigModel>
{
    private readonly RowIndex<ArenaStageBonusModel, int> byStage = new(static row => row.stage);

    /// <summary>The one record (a copy).</summary>
    public ArenaGeneralConfigModel GetData() => dataGroups;

    /// <summary>The level bonus of arena battles for the player's highest completed campaign stage; 0 when the stage has no row or no formula.</summary>
    public int GetLevelBonusByStage(int campaignStage) => byStage.TryGet(dataGroups.stageBonus, campaignStage, out var row)
        ? StageLevelBonus.Compute(row.formula, row.levelBase, campaignStage, row.levelBonus)
        : 0;
}
