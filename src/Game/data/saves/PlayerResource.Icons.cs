using Engine.Graphics;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

public sealed partial class PlayerResource
{
    public static readonly string CurrencyImagePath = "Images/Currencies/";
    public static readonly string ItemsImagePath = "Images/Items/";
    public static readonly string ItemRarityImagePath = "Images/RaritiesCurrency/";
    /// <summary>The same folder as the item rarity frames.</summary>
    public static readonly string CurrencyRarityImagePath = "Images/RaritiesCurrency/";
    public static readonly string SkillImagePath = "Images/Skills/";
    public static readonly string PassiveImagePath = "Images/Passives/";
    public static readonly string MapImagePath = "Images/Maps/";
    public static readonly string EnemiesImagePath = "Images/Enemies/Avatar/";
    public static readonly string ShopImagePath = "Images/Shops/";
    public static readonly string FlagImagePath = "Images/Flags/";
    public static readonly string JewelImagePath = "Images/Jewels/";
    /// <summary>Folder of the hero skill pictures, named hero id, "_" and level (read by the hero detail screen).</summary>
    public static readonly string HeroLevelProgressSkillImg = "Images/HeroSkills/";

    /// <summary>Folder of the package pictures, named by package id.</summary>
    public static readonly string PackageImagePath = "Images/ItemPackages/";

    public static Sprite? GetCurrencyImage(MoneyTypes type) => GetCurrencyImage((int)type);

    public static Sprite? GetCurrencyImage(int moneyType) => ResLoader.Load<Sprite>(CurrencyImagePath, Decimal(moneyType));

    public static Sprite? GetItemImage(int itemId) => ResLoader.Load<Sprite>(ItemsImagePath, Decimal(itemId));

    public static Sprite? GetSkillImage(int skillId) => ResLoader.Load<Sprite>(SkillImagePath, Decimal(skillId));

    public static Sprite? GetPassiveImage(int passiveId) => ResLoader.Load<Sprite>(PassiveImagePath, Decimal(passiveId));

    public static Sprite? GetPackageImage(int packId) => ResLoader.Load<Sprite>(PackageImagePath, Decimal(packId));

    /// <summary>The jewel's picture at a rarity: file id, "_" and rarity − 1 (<c>Common</c> is 0).</summary>
    public static Sprite? GetJewelImage(int jewelId, ItemRarities rarity) =>
        ResLoader.Load<Sprite>(JewelImagePath, Decimal(jewelId) + "_" + Decimal((int)rarity - 1));

    /// <summary>The item rarity frame: file rarity − 1 (<c>Common</c> is 0, <c>Divine</c> 5).</summary>
    public static Sprite? GetItemBackground(ItemRarities rarity) => ResLoader.Load<Sprite>(ItemRarityImagePath, Decimal((int)rarity - 1));

    public static Sprite? GetCurrencyBackground(ItemRarities rarity) => ResLoader.Load<Sprite>(CurrencyRarityImagePath, Decimal((int)rarity - 1));

    public static Sprite? GetMapImage(int mapStyle, int mapIcon) => ResLoader.Load<Sprite>(MapImagePath, Decimal(mapStyle) + "_" + Decimal(mapIcon));

    public static Sprite? GetEnemyImage(int enemyId) => ResLoader.Load<Sprite>(EnemiesImagePath, "enemy_" + Decimal(enemyId));

    /// <summary>A shop pack's icon: the snake_case currency name, "_pack_" and the id (<c>Gem</c> and 3 give gem_pack_3).</summary>
    public static Sprite? GetIconPack(MoneyTypes type, int id) =>
        ResLoader.Load<Sprite>(ShopImagePath, $"{Utils.ToSnakeCase(type.ToString())}_pack_{Decimal(id)}");

    public static Sprite? GetIconFlag(string languageCode)
    {
        ArgumentNullException.ThrowIfNull(languageCode);
        return ResLoader.Load<Sprite>(FlagImagePath, "Icon_Flag_" + languageCode.ToLowerInvariant());
    }

    /// <summary>The icon of a resource by its kind; null for kinds without one.</summary>
    public static Sprite? GetResImage(ResourceTypes resType, int resId) => resType switch
    {
        ResourceTypes.Money => GetCurrencyImage(resId),
        ResourceTypes.Item => GetItemImage(resId),
        ResourceTypes.Hero => DataServices.Heroes.GetHeroImage(resId),
        ResourceTypes.Skill => GetSkillImage(resId),
        ResourceTypes.Book => GetPassiveImage(resId),
        ResourceTypes.Package => GetPackageImage(resId),
        _ => null,
    };

    /// <summary>As <see cref="GetResImage(ResourceTypes, int)"/>, except that a jewel shows its picture at its rarity.</summary>
    public static Sprite? GetResImage(Resource resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        if (resource.resType == ResourceTypes.Item && GetItemTypeById(resource.resId) == ItemTypes.Jewel)
            return GetJewelImage(resource.resId, (resource as ItemResource)?.Rarity ?? ItemRarities.None);
        return GetResImage(resource.resType, resource.resId);
    }
}
