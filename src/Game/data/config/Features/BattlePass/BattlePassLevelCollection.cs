namespace Game.Data.Config.Features.BattlePass;

/// <summary>The battle pass levels.</summary>
public sealed class BattlePassLevelCollection : SingleRowTable<BattlePassLevelModel>
{
    private readonly RowIndex<BattlePassLevelDetailModel, int> byLevel = new(static detail => detail.level);

    /// <summary>The first entry of the level.</summary>
    /// <exception cref="InvalidOperationException">No entry has the level.</exception>
    public BattlePassLevelDetailModel GetByLevel(int level) => byLevel.TryGet(dataGroups.details, level, out var detail)
        ? detail
        : throw new InvalidOperationException($"BattlePassLevel ({CsvAssetDir.BattlePassLevel}) has no level {level}.");

    public int GetMaxLevelBattlePass() => dataGroups.maxLevelBattlePass;
}
