using Game.Data.Rewards;

namespace Game.Data.Config.Features.SevenDayLogin;

/// <summary>The rewards of one login day.</summary>
public struct SevenDayLoginDetailModel
{
    public int day;
    public PackRewards[]? rewards;
}
