namespace Game.Data.Config.Features.BattlePass;

/// <summary>The experience needed at one pass level.</summary>
public struct BattlePassLevelDetailModel
{
    public int level;
    public int exp;
}
