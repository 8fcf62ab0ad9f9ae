using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Economy.Shop;

namespace Game.Economy.Packs;

/// <summary>The talent random pack: a one-time store pack whose package adds free talent rolls.</summary>
public static class TalentRandomPackManager
{
    /// <summary>The pack's single row; null when the table has none.</summary>
    public static TalentRandomPackModel? PackData => DataManager.Get<TalentRandomPackCollection>()?.GetPackage();

    /// <summary>The pack was bought (or granted); a missing row counts as bought, so nothing offers it.</summary>
    public static bool IsPurchase() => PackData is not { } row || ShopService.IsBuyPack(row.ProductId);
}
