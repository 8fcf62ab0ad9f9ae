namespace Game.Data.Config.Features.BattlePass;

/// <summary>The BattlePassIdle table.</summary>
public sealed class BattlePassIdleCollection : SingleRowTable<BattlePassIdleModel>
{
}
