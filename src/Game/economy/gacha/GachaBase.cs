using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.GachaEquipment;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Economy.Gacha;

/// <summary>One equipment chest's rules: its price, its pity and one roll. Holds no state; the counters live in <see cref="PlayerGacha"/>.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A subclass sets <c>type</c> in its constructor, answers <see cref="Config"/> and is listed in <see cref="RegisterSubclasses"/>.</item>
/// <item><see cref="Gacha"/> writes the pity counter; call it inside the open's one charge and save.</item>
/// </list>
/// </remarks>
public abstract class GachaBase : DataWithOption<ChestType>, IRegisteredSubclasses<GachaBase>
{
    public static void RegisterSubclasses(SubclassList<GachaBase> list) => list.Add<GachaSilverChest>().Add<GachaGoldenChest>();

    public virtual GachaEquipmentModel? Config() => null;

    /// <summary>No chest opens for free.</summary>
    public virtual bool IsFree() => true;

    /// <summary>One roll: the rarity (forced by pity on its step, else weighted) and a uniform equipment row; the counter follows.</summary>
    /// <returns>One item, or an empty list when the chest has no row, no rarity weights or no equipment to give.</returns>
    public virtual List<Resource> Gacha()
    {
        var config = Config();
        if (config == null) return new List<Resource>();
        var rarity = IsGuaranteed(config)
            ? (Module.GetCountGuaranteed(type) + 1 >= config.guaranteedStep ? config.guaranteedRarity : GetResultRarity(config))
            : GetResultRarity(config);
        var pool = DataManager.Get<ItemsCollection>()?.GetByType(ItemTypes.Equipment) ?? Array.Empty<ItemsModel>();
        if (rarity == ItemRarities.None || pool.Length == 0) return new List<Resource>();
        if (IsGuaranteed(config)) UpdateGuaranteed(config, rarity);
        var row = pool[GameRandom.Range(0, pool.Length)];
        return new List<Resource> { new ItemEquipmentResource(ResourceTypes.Item, row.itemId, 1) { Rarity = rarity } };
    }

    /// <summary>A weighted pick over the chest's rarities; <see cref="ItemRarities.None"/> when none has a weight.</summary>
    public ItemRarities GetResultRarity(GachaEquipmentModel config)
    {
        var entries = config.containRarity ?? Array.Empty<GachaEquipmentRateRarity>();
        var weights = new float[entries.Length];
        for (int i = 0; i < entries.Length; i++) weights[i] = entries[i].rarityRate;
        int index = Utils.GetIndexInRate(weights);
        return index < 0 ? ItemRarities.None : entries[index].equipmentRarity;
    }

    public static bool IsGuaranteed(GachaEquipmentModel config) => config.guaranteedStep != -1 && config.guaranteedRarity != ItemRarities.None;

    /// <summary>The pity rarity and the opens left until it is forced (negative with pity off).</summary>
    public (ItemRarities Rarity, int Remaining) GetGuaranteedChest()
    {
        var config = Config();
        if (config == null) return (ItemRarities.None, -1);
        if (!IsGuaranteed(config)) return (config.guaranteedRarity, -1);
        return (config.guaranteedRarity, config.guaranteedStep - Module.GetCountGuaranteed(type));
    }

    /// <summary>A roll below the pity rarity counts one open more; the pity rarity or better starts the count again.</summary>
    public void UpdateGuaranteed(GachaEquipmentModel config, ItemRarities rarity)
    {
        if (rarity < config.guaranteedRarity) Module.AddCountGuaranteed(type);
        else Module.SetGuaranteed(type, 0);
    }

    /// <summary>
    /// The price of an open: the highest-priority element the player can afford, else the fallback (priority 0);
    /// an empty record (kind <see cref="ResourceTypes.None"/>) when the open type or its fallback is missing.
    /// </summary>
    public Resource GetCostOpen(OpenChestType openChestType)
    {
        var elements = Entry(openChestType);
        if (elements == null) return Empty();
        var sorted = elements.OrderByDescending(static e => e.priority).ToArray(); // stable: equal priorities keep table order
        foreach (var element in sorted)
            if (PlayerResource.IsEnough((MoneyTypes)element.moneyId, element.moneyNumber)) return Money(element);
        foreach (var element in elements)
            if (element.priority == 0) return Money(element);
        return Empty();
    }

    /// <summary>The chest's key: the priority-1 element of the single open; an empty record when there is none.</summary>
    public Resource GetKey()
    {
        foreach (var element in Entry(OpenChestType.X1) ?? Array.Empty<GachaEquipmentCostElement>())
            if (element.priority == 1) return Money(element);
        return Empty();
    }

    private GachaEquipmentCostElement[]? Entry(OpenChestType openType)
    {
        foreach (var cost in Config()?.costs ?? Array.Empty<GachaEquipmentCost>())
            if (cost != null && cost.openType == openType) return cost.costs ?? Array.Empty<GachaEquipmentCostElement>();
        return null;
    }

    private static PlayerGacha Module => PlayerDataManager.Gacha;

    private static Resource Money(GachaEquipmentCostElement element) => new(ResourceTypes.Money, element.moneyId, element.moneyNumber);

    private static Resource Empty() => new(ResourceTypes.None, 0, 0);
}
