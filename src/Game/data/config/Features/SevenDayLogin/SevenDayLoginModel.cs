namespace Game.Data.Config.Features.SevenDayLogin;

/// <summary>The seven-day login: how long it runs and the rewards of each day.</summary>
public struct SevenDayLoginModel
{
    public int liveTimes;
    public long shardConvert;
    public SevenDayLoginDetailModel[]? detail;
}
