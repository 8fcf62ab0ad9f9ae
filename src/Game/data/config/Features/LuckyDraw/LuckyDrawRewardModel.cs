using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.LuckyDraw;

/// <summary>One reward of a board: drawn once at most, weighted among those not yet drawn.</summary>
public struct LuckyDrawRewardModel
{
    public int id;
    public PackRewards? reward;
    public ItemRarities rarity;
    public float rate;
}
