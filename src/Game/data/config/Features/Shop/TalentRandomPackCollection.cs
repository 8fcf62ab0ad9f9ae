namespace Game.Data.Config.Features.Shop;

/// <summary>The random talent pack.</summary>
public sealed class TalentRandomPackCollection : SingleRowTable<TalentRandomPackModel>
{
    /// <summary>The shared pack record.</summary>
    public TalentRandomPackModel GetPackage() => dataGroups;
}
