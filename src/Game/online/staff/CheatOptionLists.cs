using System.Globalization;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>The option lists of the developer panel; an option's position is what it grants.</summary>
/// <remarks>Jewels and equipment are granted by position (100 + p, p + 1): the data check keeps their ids in step.</remarks>
public static class CheatOptionLists
{
    public const int JewelLevels = 12;

    private static readonly MoneyTypes[] Currencies = Enum.GetValues<MoneyTypes>().OrderBy(t => (int)t).ToArray();

    public static MoneyTypes CurrencyAt(int position) =>
        position >= 0 && position < Currencies.Length ? Currencies[position] : MoneyTypes.None;

    public static List<string> CurrencyOptions() =>
        Currencies.Select(t => ((int)t).ToString(CultureInfo.InvariantCulture) + "-" + t).ToList();

    public static int JewelId(int position) => ItemPositionCheck.FirstJewelId + position;

    public static int EquipmentId(int position) => ItemPositionCheck.FirstEquipmentId + position;

    public static List<string> JewelOptions() =>
        ItemsOf(ItemTypes.Jewel).Select(row => PlayerResource.GetItemName(row.itemId)).ToList();

    public static List<string> JewelLevelOptions() =>
        Enumerable.Range(1, JewelLevels).Select(level => "Level " + level.ToString(CultureInfo.InvariantCulture)).ToList();

    public static List<string> EquipmentOptions() =>
        ItemsOf(ItemTypes.Equipment).Select(row => row.itemId.ToString(CultureInfo.InvariantCulture) + ": " + PlayerResource.GetItemName(row.itemId)).ToList();

    public static List<string> RarityOptions() =>
        Enumerable.Range((int)ItemRarities.Common, (int)ItemRarities.Divine).Select(r => ((ItemRarities)r).ToString()).ToList();

    /// <summary>The items granted by count, in table order: boosters, and the chests, bundles and other items a grant opens.</summary>
    /// <remarks>A chest or other item without an exchange row is left out: its grant would show a popup and keep nothing.</remarks>
    public static List<ItemsModel> CountedItems() =>
        (DataManager.Get<ItemsCollection>()?.GetAll() ?? [])
            .Where(row => row.itemType is ItemTypes.Booster or ItemTypes.Gacha or ItemTypes.Pack or ItemTypes.Misc)
            .Where(row => KeptItems.IsGranted(row.itemId, row.itemType)).ToList();

    public static List<string> ItemOptions(List<ItemsModel> items) => items.Select(row => PlayerResource.GetItemName(row.itemId)).ToList();

    public static List<string> HeroOptions() =>
        (DataManager.Get<HeroesCollection>()?.GetAll() ?? [])
            .Select(hero => hero.id.ToString(CultureInfo.InvariantCulture) + "-" + GameSystems.Localize(hero.name ?? "", LocalizeCategory.Hero)).ToList();

    /// <summary>The hero id before the first "-" of a hero option.</summary>
    public static bool TryHeroId(string? entry, out int heroId)
    {
        heroId = 0;
        if (string.IsNullOrEmpty(entry)) return false;
        int dash = entry.IndexOf('-', StringComparison.Ordinal);
        return int.TryParse(dash < 0 ? entry : entry[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out heroId);
    }

    private static IEnumerable<ItemsModel> ItemsOf(ItemTypes type) =>
        (DataManager.Get<ItemsCollection>()?.GetAll() ?? []).Where(row => row.itemType == type);
}
