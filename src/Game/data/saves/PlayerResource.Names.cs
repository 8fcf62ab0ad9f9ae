/*
 * Turns resources and item ids into localized text by building a text key and looking it up in the
 * category that fits the kind. Numeric ids enter keys through Decimal, while a hero's key comes
 * from the heroes table. Currencies are keyed by number in GetResName but by enum member name in
 * GetItemName, so the two read different text entries.
 */
using System.Globalization;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Rewards;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

public sealed partial class PlayerResource
{
    /// <summary>The localized name of a resource by its kind; null for kinds without a name (features, pets, none).</summary>
    public static string? GetResName(Resource resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        string id = Decimal(resource.resId);
        // A Book is keyed as a passive: id 7 gives passive_7_name.
        return resource.resType switch
        {
            ResourceTypes.Money => ResourceTexts.Localize("money_" + id, LocalizeCategory.Common),
            ResourceTypes.Item => ResourceTexts.Localize("item_" + id, LocalizeCategory.Equipment),
            ResourceTypes.Hero => ResourceTexts.Localize(HeroNameKey(resource.resId), LocalizeCategory.Hero),
            ResourceTypes.Skill => ResourceTexts.Localize("skill_" + id + "_name", LocalizeCategory.Skill),
            ResourceTypes.Book => ResourceTexts.Localize("passive_" + id + "_name", LocalizeCategory.Passive),
            ResourceTypes.Package => ResourceTexts.Localize("package_" + id, LocalizeCategory.Common),
            _ => null,
        };
    }

    /// <summary>An item's or a currency's localized name (a currency by its snake_case member name); empty for other kinds.</summary>
    public static string GetItemName(Resource resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        // Gem gives the key gem; a Money id without a MoneyTypes member prints as its digits.
        return resource.resType switch
        {
            ResourceTypes.Item => GetItemName(resource.resId),
            ResourceTypes.Money => ResourceTexts.Localize(Utils.ToSnakeCase(((MoneyTypes)resource.resId).ToString()), LocalizeCategory.Common),
            _ => "",
        };
    }

    public static string GetItemName(int itemId) => ResourceTexts.Localize($"item_{Decimal(itemId)}", LocalizeCategory.Equipment);

    public static string GetItemDes(int itemId) => ResourceTexts.Localize($"item_{Decimal(itemId)}_des", LocalizeCategory.Equipment);

    /// <summary>
    /// The table's name is used as a text key; without a heroes table, or with a null name,
    /// Localize receives an empty key.
    /// </summary>
    private static string HeroNameKey(int heroId) => DataManager.Get<HeroesCollection>()?.GetById(heroId).name ?? "";

    /// <summary>
    /// The invariant culture keeps keys and image file names identical whatever the device's
    /// culture.
    /// </summary>
    private static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);
}
