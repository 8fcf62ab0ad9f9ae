using Game.Modes.Adventure;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure shops, by template.</summary>
public sealed class AdventureTypeShopCollection : ConfigTable<AdventureTypeShopModel>
{
    private readonly TemplateScope scope = new(nameof(CsvAssetDir.AdventureTypeShop));

    /// <summary>The shop of the running shop template (<see cref="AdventureManager.ShopTemplateId"/>, read now); the all-zero shop when there is none.</summary>
    public AdventureTypeShopDetailModel GetById(int shopId)
    {
        if (scope.TryFind(dataGroups, AdventureManager.ShopTemplateId, out var template) && template.details != null)
            foreach (var detail in template.details)
                if (detail.shopId == shopId) return detail;
        return default;
    }
}
