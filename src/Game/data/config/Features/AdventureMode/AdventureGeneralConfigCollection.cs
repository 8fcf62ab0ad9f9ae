namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure mode's settings.</summary>
public sealed class AdventureGeneralConfigCollection : SingleRowTable<AdventureGeneralConfigModel>
{
    /// <summary>The one record (a copy).</summary>
    public AdventureGeneralConfigModel GetData() => dataGroups;

    /// <summary>The level bonus of adventure battles for the player's highest completed campaign stage; 0 when the stage has no row or no formula.</summary>
    public int GetLevelBonusByStage(int campaignStage)
    {
        if (dataGroups.stageBonus != null)
            foreach (var row in dataGroups.stageBonus)
                if (row.stage == campaignStage)
                    return StageLevelBonus.Compute(row.formula, row.levelBase, campaignStage, row.levelBonus);
        return 0;
    }
}
