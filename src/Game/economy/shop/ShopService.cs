using Game.Data.Saves;

namespace Game.Economy.Shop;

/// <summary>Pack purchases, read from the store's purchase records, and the shop's day reset (nothing resets yet).</summary>
public static class ShopService
{
    /// <summary>Whether the store product has been bought.</summary>
    public static bool IsBuyPack(string? productId)
    {
        if (string.IsNullOrEmpty(productId)) return false;
        var records = PlayerDataManager.Statis.dataBase.PurchaseInfor;
        if (records == null) return false;
        foreach (var record in records)
            if (string.Equals(record.ProductId, productId, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Forgets the purchase records of the product, and saves.</summary>
    public static void RemovePack(string? productId)
    {
        if (string.IsNullOrEmpty(productId)) return;
        var statis = PlayerDataManager.Statis;
        if (statis.dataBase.PurchaseInfor?.RemoveAll(r => string.Equals(r.ProductId, productId, StringComparison.Ordinal)) > 0) statis.Save();
    }

    public static void ValidNextDay()
    {
    }
}
