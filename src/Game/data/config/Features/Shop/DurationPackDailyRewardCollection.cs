using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Shop;

/// <summary>The DurationPackDailyReward table: one row.</summary>
public sealed class DurationPackDailyRewardCollection : SingleRowTable<DurationPackDailyRewardModel>
{
    /// <summary>Copies of the row's rewards with their stage bonus for the player's next normal stage.</summary>
    public Resource[] GetRewards() => GetRewards(PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal));

    public Resource[] GetRewards(int stage) => StageScaledRewards.Copy(dataGroups?.rewards, stage);
}
