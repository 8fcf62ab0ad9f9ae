namespace Game.Data.Config.Features.Loadout;

/// <summary>The LoadoutConfig table: one row.</summary>
public sealed class LoadoutConfigCollection : SingleRowTable<LoadoutConfigModel>
{
    public LoadoutConfigModel GetData() => dataGroups;
}
