namespace Game.Data.Config.Features.BattlePass;

/// <summary>The battle pass levels.</summary>
public sealed class BattlePassLevelCollection : SingleRowTable<BattlePassLevelModel>
{
    /// <summary>The first entry of the level.</summary>
    /// <exception cref="InvalidOperationException">No entry has the level.</exception>
    public BattlePassLevelDetailModel GetByLevel(int level)
    {
        if (dataGroups.details != null)
            foreach (var detail in dataGroups.details)
                if (detail.level == level) return detail;
        throw new InvalidOperationException($"BattlePassLevel ({CsvAssetDir.BattlePassLevel}) has no level {level}.");
    }

    public int GetMaxLevelBattlePass() => dataGroups.maxLevelBattlePass;
}
