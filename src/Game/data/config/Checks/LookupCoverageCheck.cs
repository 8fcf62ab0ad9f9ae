using Game.Data.Config.Features.Shop;
using Game.Data.Config.Items;
using Game.Economy.Growth;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Tables whose lookups fail or come back empty on a missing key hold every key their features ask for: an upgrade
/// row per equipment slot, an active exchange row priced in a currency per rarity the blacksmith trades (Common to Legend), a fund pack per fund.
/// </summary>
public sealed class LookupCoverageCheck : IDataCheck
{
    /// <summary>The rarities an item can be exchanged at; a Divine item is the top and is never traded up.</summary>
    public static readonly IReadOnlyList<ItemRarities> ExchangedRarities = new[]
    {
        ItemRarities.Common, ItemRarities.Uncommon, ItemRarities.Rare, ItemRarities.Epic, ItemRarities.Legend,
    };

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemEquipmentUpgradeCollection>() is { } upgrades)
            foreach (var slot in Enum.GetValues<EquipmentTypes>().Where(s => s != EquipmentTypes.None))
                if (!upgrades.dataGroups.Any(r => r.equipmentType == slot))
                    report.Problem(CsvAssetDir.ItemEquipmentUpgrade, "", "equipmentType", $"has no row for {slot}; the slot's upgrade price fails without one.");

        if (DataManager.Get<ItemEquipmentExchangeCollection>() is { } exchanges)
            foreach (var rarity in ExchangedRarities)
            {
                if (!exchanges.dataGroups.Any(r => r.itemRarity == rarity))
                    report.Problem(CsvAssetDir.ItemEquipmentExchange, "", "itemRarity", $"has no row for {rarity}; the blacksmith's exchange fails without one.");
                else if (exchanges.dataGroups.First(r => r.itemRarity == rarity) is var row && !row.isActive)
                    report.Problem(CsvAssetDir.ItemEquipmentExchange, "", "isActive", $"the {rarity} row is off; the blacksmith offers no exchange of {rarity} pieces.");
                else if (row.resRequired is not { resType: ResourceTypes.Money, resNumber: >= 0 })
                    report.Problem(CsvAssetDir.ItemEquipmentExchange, "", "resRequired", $"the {rarity} row is priced {row.resRequired}; an exchange is paid in one currency or an ad.");
            }

        if (DataManager.Get<GrowthFundPackCollection>() is { } funds)
            foreach (var fund in Enum.GetValues<GrowthFundTypes>())
                if (funds.GetPack(fund) == null)
                    report.Problem(CsvAssetDir.GrowthFundPack, "", "type", $"has no pack for the {fund} fund; its premium track cannot be bought.");
    }
}
