namespace Game.Data.Config.Features.BattlePass;

/// <summary>A row of the BattlePassLevel table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct BattlePassLevelModel
{
    public int maxLevelBattlePass;
}
