namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The Lunar New Year event's settings: the draws without a limited result before one is given, and the random quests a day.</summary>
public struct LunarGeneralConfigModel
{
    public int drawCountToTakeLimitReward;
    public int questRandomPerDay;
}
