using Game.Data.Rewards;

namespace Game.Data.Config.Features.DailyLogin;

/// <summary>The daily login streak: its length, the coin bonus shown per day, the price of buying missed days and the reward of a full streak.</summary>
public struct DailyLoginModel
{
    /// <summary>Streak length: each multiple of it grants <see cref="rewards"/>.</summary>
    public int numberDay;

    /// <summary>Coin bonus in percent shown for each streak day.</summary>
    public float bonusPerDay;

    /// <summary>Gem price of the first streak day bought on a day.</summary>
    public long gemStart;

    /// <summary>Price increase per streak day already bought that day.</summary>
    public long gemBonus;

    public int limitPerDay;
    public Resource[]? rewards;
}
