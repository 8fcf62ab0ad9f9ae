namespace Game.Data.Config.Features.BattleRevive;

/// <summary>The revive offer settings.</summary>
public sealed class BattleReviveCollection : SingleRowTable<BattleReviveModel>
{
    /// <summary>The one record (a copy).</summary>
    public BattleReviveModel GetData() => dataGroups;
}
