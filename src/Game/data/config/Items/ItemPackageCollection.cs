namespace Game.Data.Config.Items;

/// <summary>The package ids the resource picker offers.</summary>
public sealed class ItemPackageCollection : ConfigTable<ItemPackageModel>
{
    public ItemPackageModel[] GetData() => dataGroups;
}
