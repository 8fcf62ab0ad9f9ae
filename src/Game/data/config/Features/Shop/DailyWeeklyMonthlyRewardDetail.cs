using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Shop;

/// <summary>One milestone of a period: the packs bought in the period that unlock it, and its rewards.</summary>
public class DailyWeeklyMonthlyRewardDetail
{
    public int mileStone;
    public PackRewards[]? rewards;

    /// <summary>Copies of the rewards, each grown by its bonus times the player's normal campaign stage.</summary>
    public Resource[] GetRewards() => GetRewards(PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal));

    /// <summary>Copies of the rewards, each grown by its bonus times <paramref name="stage"/>; the table keeps its amounts.</summary>
    /// <remarks>
    /// Worked in 64-bit integers and double and truncated toward zero: a single-precision sum would lose the
    /// digits of amounts above 2^24 even when nothing is added.
    /// </remarks>
    public Resource[] GetRewards(int stage)
    {
        if (rewards == null) return Array.Empty<Resource>();
        var copies = new Resource[rewards.Length];
        for (int i = 0; i < rewards.Length; i++)
        {
            var copy = (PackRewards)rewards[i].Clone();
            copy.customValue = (float[]?)copy.customValue?.Clone();
            if (copy.bonus > 0) copy.resNumber += (long)Math.Truncate((double)copy.bonus * stage);
            copies[i] = copy;
        }
        return copies;
    }
}
