namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure mode's settings.</summary>
public sealed class AdventureGeneralConfigCollection : SingleRowTable<AdventureGeneralConfigModel>
{
    private readonly RowIndex<AdventureStageBonusModel, int> byStage = new(static row => row.stage);

    /// <summary>The one record (a copy).</summary>
    public AdventureGeneralConfigModel GetData() => dataGroups;

    /// <summary>The level bonus of adventure battles for the player's highest completed campaign stage; 0 when the stage has no row or no formula.</summary>
    public int GetLevelBonusByStage(int campaignStage) => byStage.TryGet(dataGroups.stageBonus, campaignStage, out var row)
        ? StageLevelBonus.Compute(row.formula, row.levelBase, campaignStage, row.levelBonus)
        : 0;
}
