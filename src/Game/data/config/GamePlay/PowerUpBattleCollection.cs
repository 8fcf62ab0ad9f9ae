namespace Game.Data.Config.GamePlay;

/// <summary>The in-battle power-up spawner settings.</summary>
public sealed class PowerUpBattleCollection : SingleRowTable<PowerUpBattleModel>
{
    /// <summary>The shared record.</summary>
    public PowerUpBattleModel GetData() => dataGroups;
}
