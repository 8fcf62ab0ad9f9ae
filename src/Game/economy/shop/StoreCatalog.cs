/*
 * Builds the list of products the store can charge for by walking the config tables one after
 * another and turning rows into an id, a price and a name key. The walk goes through two local
 * helpers that append to one list: Rows takes pack rows and prices them with PriceOf, while Id
 * takes products known only by their id and gives them DefaultPrice. The list is rebuilt on each
 * call, so it follows whatever DataManager returns at that moment. ShopService.GetAllProductId
 * reads its ids from here in the same order.
 */
using System.Globalization;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Config.Features.BlackFriday;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Config.Features.EnergyBoost;
using Game.Data.Config.Features.LunarNewYear;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Features.Xmas;
using Game.Data.Rewards;

namespace Game.Economy.Shop;

/// <summary>Every product registered with the store, from every pack table in a fixed order, with its local price.</summary>
/// <remarks>A row's price is its <c>iapCost</c>; a row without one, and a product outside the pack rows, costs <see cref="DefaultPrice"/>.</remarks>
public static class StoreCatalog
{
    /// <summary>
    /// PriceOf also falls back to this for an iapCost that is 0, negative, NaN or infinite; a cost
    /// of 4.99 stays 4.99.
    /// </summary>
    public const decimal DefaultPrice = 1.99m;

    /// <summary>The products in catalog order; a product named twice keeps its first row.</summary>
    public static List<StoreProduct> All()
    {
        var products = new List<StoreProduct>();
        // A null sequence or a null row adds nothing, so the calls below need no check that a
        // table is present. Tables holding a single row wrap it in a one-element list, and an
        // absent one then arrives as a null row.
        void Rows(IEnumerable<PackTemplateModel?>? rows)
        {
            foreach (var row in rows ?? [])
                if (row != null) products.Add(new StoreProduct(row.ProductId, PriceOf(row.iapCost), row.packName ?? ""));
        }
        void Id(string? productId)
        {
            if (!string.IsNullOrEmpty(productId)) products.Add(new StoreProduct(productId, DefaultPrice, ""));
        }

        // The order of these calls is the catalog's order. Repeats are not filtered: an id named
        // by two tables gives two entries, the earlier table's first.
        Rows(Get<CoinPackCollection>()?.dataGroups);
        Rows(Get<GemPackCollection>()?.dataGroups);
        Rows(Get<HeroOrbPackCollection>()?.dataGroups);
        Rows(Get<ScrollPackCollection>()?.dataGroups);
        Rows(Get<BattlePassPackageCollection>()?.dataGroups);
        Rows(Get<StarterPackCollection>()?.dataGroups);
        Rows(Get<ChapterPackCollection>()?.dataGroups);
        Rows(Get<DailyWeeklyMonthlyPackCollection>()?.dataGroups);
        Rows([Get<RemoveAdsPackCollection>()?.dataGroups]);
        Rows([Get<TalentRandomPackCollection>()?.dataGroups]);
        Rows([Get<TalentBoostPackageCollection>()?.dataGroups]);
        Rows(Get<GrowthFundPackCollection>()?.dataGroups);
        Rows([Get<SpeedBoostPackCollection>()?.dataGroups]);
        Rows([Get<XmasQuestX2PackCollection>()?.dataGroup]);
        foreach (var unlock in Get<HeroUnlockCollection>()?.dataGroups ?? []) Id(unlock.productId);
        Rows(Get<JewelPackCollection>()?.dataGroups);
        Rows(Get<PortalPackCollection>()?.dataGroups);
        Rows(Get<HeroShardPackCollection>()?.dataGroups);
        Rows(Get<SkillForgePackCollection>()?.dataGroups);
        Rows(Get<DungeonExplorerPackCollection>()?.dataGroups);
        Rows(Get<LuckySpinPackCollection>()?.dataGroups);
        Rows(Get<DurationPackCollection>()?.dataGroups);
        // Energy rows count only when their first stage is paid through the store; a row with no
        // stages is left out.
        Rows((Get<EnergyBoostCollection>()?.dataGroups ?? []).Where(static r => r.purchaseList is { Length: > 0 } s && s[0].purchaseType == PurchaseType.IAP));
        Rows([Get<ArenaPiggyBankPackCollection>()?.dataGroups]);
        Rows(Get<NewbiePackCollection>()?.dataGroups);
        Rows([Get<RemoveAdsOfferCollection>()?.dataGroups]);
        foreach (var pet in Get<PetCollection>()?.dataGroups ?? [])
            if (pet.purchaseType == PurchaseType.IAP) Id(pet.ProductId());
        Rows(Get<XmasShopCollection>()?.dataGroups);
        Rows(Get<BlackFridayShopGemRawCollection>()?.dataGroups);
        Rows(Get<BlackFridayHeroCollection>()?.dataGroups);
        Rows(Get<BlackFridayPackHeroCollection>()?.dataGroups);
        Rows([Get<LunarQuestX2PackCollection>()?.dataGroup]);
        Rows(Get<LunarShopCollection>()?.dataGroups);
        // Packs sit one level down here and two levels down in the adventure shops, where a
        // template with null details is skipped.
        foreach (var league in Get<DungeonOfferPackCollection>()?.dataGroups ?? []) Rows(league.packs);
        foreach (var template in Get<AdventureTypeShopCollection>()?.dataGroups ?? [])
            foreach (var shop in template.details ?? []) Rows(shop.packages);
        Rows(Get<AdventurePassCollection>()?.dataGroups);
        Rows(Get<AdventureShardPackCollection>()?.dataGroups);
        return products;
    }

    /// <summary>The local price of a row's price figure: <see cref="DefaultPrice"/> when it has none.</summary>
    public static decimal PriceOf(float iapCost) =>
        iapCost > 0 && float.IsFinite(iapCost) ? Math.Round((decimal)iapCost, 2) : DefaultPrice;

    /// <summary>The price as the receipts carry it: invariant digits with a point ("1.99").</summary>
    public static string ReceiptPrice(decimal price) => price.ToString("0.00", CultureInfo.InvariantCulture);

    private static T? Get<T>() where T : class => DataManager.Get<T>();
}
