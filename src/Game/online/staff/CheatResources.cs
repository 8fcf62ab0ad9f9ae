using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>The developer panel's grants and wipes of currencies, items, jewels, equipment and heroes.</summary>
/// <remarks>Grants go through the reward path; every action does nothing while the developer switch is off.</remarks>
public static class CheatResources
{
    public const long AllResourceBalance = 99_999_999_999;
    public const int HighestJewelLevel = 12;
    public const string HeroOwnedText = "Hero owned";
    public const string HeroAddedText = "Added hero {0}";
    public const string HeroesClearedText = "Clear all hero";

    /// <summary>Currencies that are granted (and so expanded) rather than set: the random scroll and the random equipment.</summary>
    public static bool IsGrantedCurrency(MoneyTypes type) =>
        type == MoneyTypes.ScrollRandom || (type >= MoneyTypes.RandomRareEquipment && type <= MoneyTypes.RandomDivineRing);

    /// <summary>Every currency with a balance entry at the ceiling, and one piece of every equipment and jewel.</summary>
    public static void CheatAllResource()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        var module = PlayerDataManager.PlayerResource;
        if (module.dataBase.Monies is { } monies)
            foreach (var type in monies.Keys.ToArray()) monies[type] = AllResourceBalance;
        if (DataManager.Get<ItemsCollection>() is { } items)
        {
            foreach (var row in items.GetByType(ItemTypes.Equipment))
                Grant(Item(row.itemId, Engine.Randomness.Random.Range(1, (int)ItemRarities.Divine + 1)), popup: false);
            foreach (var row in items.GetByType(ItemTypes.Jewel))
                Grant(Item(row.itemId, Engine.Randomness.Random.Range(1, HighestJewelLevel + 1)), popup: false);
        }
        module.Save();
    }

    /// <summary>Grants the random currencies, sets every other balance in memory (stored with the module's next save).</summary>
    public static bool SetCurrency(MoneyTypes type, string? text)
    {
        if (!CheatGate.IsDeveloperBuild || !CheatAmounts.TryAmount(text, out long amount)) return false;
        if (IsGrantedCurrency(type)) Grant(new Resource(ResourceTypes.Money, (int)type, amount), popup: true);
        else PlayerDataManager.PlayerResource.SetCurrency(type, amount);
        return true;
    }

    /// <summary>Grants <paramref name="text"/> more of the item, with the popup.</summary>
    public static bool SetItem(int itemId, string? text)
    {
        if (!CheatGate.IsDeveloperBuild || !CheatAmounts.TryAmount(text, out int amount)) return false;
        Grant(RewardsService.GenerateReward(new Resource(ResourceTypes.Item, itemId, amount)), popup: true);
        return true;
    }

    /// <summary>One jewel of the id and level the two lists' positions stand for.</summary>
    public static void SetJewel(int jewelPosition, int levelPosition)
    {
        if (!CheatGate.IsDeveloperBuild) return;
        Grant(Item(CheatOptionLists.JewelId(jewelPosition), levelPosition + 1), popup: false);
    }

    /// <summary>One equipment piece of the id and rarity the two lists' positions stand for.</summary>
    public static void SetEquipment(int equipmentPosition, int rarityPosition)
    {
        if (!CheatGate.IsDeveloperBuild) return;
        Grant(Item(CheatOptionLists.EquipmentId(equipmentPosition), rarityPosition + 1), popup: false);
    }

    /// <summary>Adds the hero of a "{id}-{name}" entry unless it is owned.</summary>
    public static void AddHero(string? entry)
    {
        if (!CheatGate.IsDeveloperBuild || !CheatOptionLists.TryHeroId(entry, out int heroId)) return;
        var module = PlayerDataManager.PlayerResource;
        if (module.IsOwnedHero(heroId))
        {
            GameSystems.ShowSimpleMessage(HeroOwnedText);
            return;
        }
        module.AddHero(heroId);
        module.Save();
        GameSystems.ShowSimpleMessage(string.Format(System.Globalization.CultureInfo.InvariantCulture, HeroAddedText, heroId));
    }

    /// <summary>Back to the first hero alone, at level 1 and selected.</summary>
    public static void ClearAllHero()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        var data = PlayerDataManager.PlayerResource.dataBase;
        data.HeroIdOwned = new List<int> { 1 };
        data.HeroesLevel = new Dictionary<int, int> { [1] = 1 };
        PlayerDataManager.BattleData.SetHeroIdSelected(1);
        DataPlayer.SaveTogether(() =>
        {
            PlayerDataManager.PlayerResource.Save();
            PlayerDataManager.BattleData.Save();
        });
        GameSystems.ShowSimpleMessage(HeroesClearedText);
    }

    /// <summary>Empties the inventory, the equipment slots and the jewel sockets.</summary>
    public static void ClearItems()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        var module = PlayerDataManager.PlayerResource;
        var data = module.dataBase;
        data.Items = new List<Resource>();
        data.ItemEquipments.Clear();
        data.JewelEquipments = new Dictionary<EquipmentTypes, Dictionary<int, Guid>>();
        foreach (var slot in Enum.GetValues<EquipmentTypes>())
            if (slot != EquipmentTypes.None) data.JewelEquipments[slot] = new Dictionary<int, Guid>();
        module.Save();
    }

    private static Resource Item(int itemId, int custom) =>
        RewardsService.GenerateReward(new Resource(ResourceTypes.Item, itemId, 1) { customValue = new float[] { custom } });

    private static void Grant(Resource reward, bool popup) =>
        RewardsService.ReceiveReward(reward, PurchaseType.Free, "", "", "", popup, null);
}
