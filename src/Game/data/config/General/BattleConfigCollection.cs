namespace Game.Data.Config.General;

/// <summary>The global battle settings.</summary>
/// <remarks>The cheat panel may change <c>dropHpRate</c> and <c>breakPowerUpHit</c> of the loaded record for the run.</remarks>
public sealed class BattleConfigCollection : SingleRowTable<BattleConfigModel>
{
    /// <summary>The record (a copy).</summary>
    public BattleConfigModel GetData() => dataGroups;
}
