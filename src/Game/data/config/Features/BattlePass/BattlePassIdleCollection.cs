namespace Game.Data.Config.Features.BattlePass;

/// <summary>The battle pass's idle point pool; read as its one record.</summary>
public sealed class BattlePassIdleCollection : SingleRowTable<BattlePassIdleModel>
{
}
