using Game.Core.Util;
using Game.Data.Rewards;
using Game.Live.BattlePass;

namespace Game.Data.Config.Features.BattlePass;

/// <summary>The rewards per pass level, one row per level in level order.</summary>
public sealed class BattlePassRewardCollection : ConfigTable<BattlePassRewardModel>
{
    private readonly RowIndex<BattlePassRewardModel, int> byLevel = new(static row => row.level);

    public BattlePassRewardModel[] GetAll() => dataGroups;

    /// <summary>A new array of the first rows, as many as the pass shows (<c>maxLevelBattlePass</c> of <c>BattlePassLevel</c>), or all of them when there are fewer.</summary>
    public BattlePassRewardModel[] GetBattlePassShow()
    {
        // Without the level table the pass shows nothing rather than failing.
        int max = DataManager.Get<BattlePassLevelCollection>()?.GetMaxLevelBattlePass() ?? 0;
        int shown = Math.Clamp(max, 0, dataGroups.Length);
        var rows = new BattlePassRewardModel[shown];
        Array.Copy(dataGroups, rows, shown);
        return rows;
    }

    /// <summary>A deep copy of the level's rewards; the caller may change it.</summary>
    /// <exception cref="InvalidOperationException">No row has the level.</exception>
    public BattlePassRewardDetailModel[] GetRewardsByLevel(int level) => byLevel.TryGet(dataGroups, level, out var row)
        ? Utils.CloneJson(row.rewards) ?? Array.Empty<BattlePassRewardDetailModel>()
        : throw new InvalidOperationException($"BattlePassReward ({CsvAssetDir.BattlePassReward}) has no level {level}.");

    /// <summary>Deep copies of the tier's rewards of every level, level by level; a new list.</summary>
    public List<Resource> GetAllReward(BattlePassPackTypes type)
    {
        var rewards = new List<Resource>();
        foreach (var row in dataGroups)
            if (row.rewards != null)
                foreach (var reward in row.rewards)
                    if (reward != null && reward.packType == type) rewards.Add(Utils.CloneJson(reward)!);
        return rewards;
    }
}
