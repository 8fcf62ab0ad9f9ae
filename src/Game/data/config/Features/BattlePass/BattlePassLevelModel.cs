namespace Game.Data.Config.Features.BattlePass;

/// <summary>The pass levels: how many are shown with their own rewards, and the experience of each.</summary>
/// <remarks>Levels gained beyond <c>maxLevelBattlePass</c> earn the first reward of the level after it.</remarks>
public struct BattlePassLevelModel
{
    public int maxLevelBattlePass;

    /// <summary>From the lowest level to the highest.</summary>
    public BattlePassLevelDetailModel[]? details;
}
