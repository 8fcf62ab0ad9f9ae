using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The arena's settings.</summary>
public sealed class ArenaGeneralConfigCollection : SingleRowTable<ArenaGeneralConfigModel>
{
    /// <summary>The one record (a copy).</summary>
    public ArenaGeneralConfigModel GetData() => dataGroups;

    /// <summary>The level bonus of arena battles for the player's highest completed campaign stage; 0 when the stage has no row or no formula.</summary>
    public int GetLevelBonusByStage(int campaignStage)
    {
        if (dataGroups.stageBonus != null)
            foreach (var row in dataGroups.stageBonus)
                if (row.stage == campaignStage)
                    return StageLevelBonus.Compute(row.formula, row.levelBase, campaignStage, row.levelBonus);
        return 0;
    }
}
