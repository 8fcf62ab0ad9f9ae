namespace Game.Data.Config.Features.Shop;

/// <summary>The talent boost pack.</summary>
public sealed class TalentBoostPackageCollection : SingleRowTable<TalentBoostPackageModel>
{
    /// <summary>The shared pack record.</summary>
    public TalentBoostPackageModel GetPackage() => dataGroups;
}
