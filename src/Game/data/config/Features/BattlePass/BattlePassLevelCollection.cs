namespace Game.Data.Config.Features.BattlePass;

/// <summary>The BattlePassLevel table.</summary>
public sealed class BattlePassLevelCollection : SingleRowTable<BattlePassLevelModel>
{
}
