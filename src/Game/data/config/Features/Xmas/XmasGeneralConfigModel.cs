namespace Game.Data.Config.Features.Xmas;

/// <summary>The Xmas event's settings.</summary>
public struct XmasGeneralConfigModel
{
    public int drawCountToTakeLimitReward;
    public int questRandomPerDay;
}
