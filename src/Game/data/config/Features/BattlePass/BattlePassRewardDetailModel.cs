using Game.Data.Rewards;
using Game.Live.BattlePass;

namespace Game.Data.Config.Features.BattlePass;

/// <summary>A reward of one pass level for one pass tier.</summary>
public class BattlePassRewardDetailModel : Resource
{
    public BattlePassPackTypes packType;
}
