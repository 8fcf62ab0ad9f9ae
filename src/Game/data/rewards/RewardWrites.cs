/*
 * Puts granted records into the player's currencies, inventory, heroes, skills, pets and packages.
 * The grant checks its whole list first, then calls Write for each record in order; Write picks
 * the save module by kind and hands items to WriteItem. A duplicate hero or pet goes to Convert,
 * which starts a complete grant through RewardsService and so comes back into Write with a call
 * object of its own. Saving is left to the caller.
 */
using Game.Data.Saves;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>Writes one checked reward into the save modules by its kind; nothing here saves the resource module.</summary>
internal static class RewardWrites
{
    public static void Write(Resource reward, PurchaseType purchaseType, bool updateResource, RewardGrantCall call)
    {
        var resources = PlayerDataManager.PlayerResource;
        switch (reward.resType)
        {
            case ResourceTypes.Money:
                var money = (MoneyTypes)reward.resId;
                resources.AddCurrency(money, reward.resNumber, updateResource);
                PlayerDataManager.Statis.AddMoneyEarn(money, reward.resNumber);
                break;
            case ResourceTypes.Item:
                WriteItem((ItemResource)reward, resources, call);
                break;
            case ResourceTypes.Hero:
                // Ownership is read at write time: when a new hero comes twice in one list, the
                // first record adds it and the second is converted.
                if (!resources.IsOwnedHero(reward.resId)) resources.AddHero(reward.resId);
                else Convert(reward, purchaseType);
                break;
            case ResourceTypes.Skill:
                resources.AddSkillOwned(reward.resId);
                break;
            case ResourceTypes.Book:
                resources.AddPassiveOwned(reward.resId);
                break;
            case ResourceTypes.Package:
                DataServices.Economy.ActiveItemPackage(reward.resId);
                break;
            case ResourceTypes.Pet:
                var pets = DataServices.Pets;
                if (pets.IsOwnedPet(reward.resId)) Convert(reward, purchaseType);
                else pets.AddPetOwned(reward.resId);
                DataServices.Quests.ActiveQuest(QuestTypes.HavePet, 1, QuestBonusTypes.Bonus);
                break;
            case ResourceTypes.None:
            case ResourceTypes.Feature:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reward), reward.resType, $"The reward {reward.GetName()} has a kind outside ResourceTypes.");
        }
    }

    private static void WriteItem(ItemResource item, PlayerResource resources, RewardGrantCall call)
    {
        var items = resources.dataBase.Items ??= new List<Resource>();
        switch (item.ItemType)
        {
            case ItemTypes.Equipment:
                items.Add(item);
                break;
            // Battle items and boosters are plain stacks of one entry per item id.
            case ItemTypes.Booster:
            case ItemTypes.PowerUp:
                // A stack of 5 and a grant of 3 leave one entry of 8, and the granted record is
                // not stored. The first record of an id becomes the entry itself and grows with
                // later grants, which is why the grant copies its records for display before
                // writing.
                if (items.Find(entry => entry.resId == item.resId) is { } stack) stack.resNumber = Online.Saturating.Add(stack.resNumber, item.resNumber);
                else items.Add(item);
                break;
            case ItemTypes.Jewel:
                // A plain item record whose type is jewel is rebuilt as a jewel record, because
                // the search below compares levels and only matches jewel records.
                var jewel = item as ItemJewelResource ?? new ItemJewelResource(item.resType, item.resId, item.resNumber) { InventoryId = item.InventoryId };
                if (items.Find(entry => entry is ItemJewelResource same && same.resId == jewel.resId && same.Level == jewel.Level) is { } jewels)
                    jewels.resNumber = Online.Saturating.Add(jewels.resNumber, jewel.resNumber);
                else items.Add(jewel);
                // Set for a grown stack too; the caller reads it after its last write to refresh
                // the jewel offer once.
                call.JewelGranted = true;
                break;
            case ItemTypes.None:
            case ItemTypes.Gacha:
            case ItemTypes.Pack:
            case ItemTypes.Relic:
            case ItemTypes.Skill:
            case ItemTypes.Misc:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.ItemType, $"The item {item.resId} has an item type outside ItemTypes.");
        }
    }

    // A duplicate hero or pet: its conversion is a grant of its own, with its own popup, save and analytics.
    private static void Convert(Resource reward, PurchaseType purchaseType)
    {
        // An absent or empty conversion grants nothing. Otherwise the nested grant runs to its
        // end, its save included, before the outer loop takes its next record.
        if (RewardExpansion.Conversion(reward.resType, reward.resId) is { Count: > 0 } converted)
            RewardsService.ReceiveRewards(converted.ToArray(), purchaseType, "", "", "", true, null, true);
    }
}
