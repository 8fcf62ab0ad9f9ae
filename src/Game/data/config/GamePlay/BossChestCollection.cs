namespace Game.Data.Config.GamePlay;

/// <summary>The boss chest settings.</summary>
public sealed class BossChestCollection : SingleRowTable<BossChestModel>
{
    /// <summary>The one record (a copy).</summary>
    public BossChestModel GetData() => dataGroups;
}
