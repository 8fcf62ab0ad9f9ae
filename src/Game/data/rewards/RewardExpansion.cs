using Engine.Logging;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Items;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;
using EngineRandom = Engine.Randomness.Random;

namespace Game.Data.Rewards;

/// <summary>Opens records that stand for others: chests and bundles of the exchange table, duplicate heroes and pets.</summary>
internal static class RewardExpansion
{
    /// <summary>The non-exchangeable records in input order, then what each exchangeable one opens into; the input itself when none is exchangeable.</summary>
    public static Resource[] Extract(IReadOnlyList<Resource> rewards)
    {
        var copies = new List<Resource>(rewards.Count);
        foreach (var reward in rewards) copies.Add(reward.Clone());
        var exchangeable = new List<(Resource Copy, ResourceExchangeModel Row)>();
        foreach (var copy in copies)
            if (FindRow(copy) is { } row) exchangeable.Add((copy, row));
        if (exchangeable.Count == 0) return rewards.ToArray();
        foreach (var (copy, row) in exchangeable)
        {
            foreach (var pick in Picks(row, copy.resNumber)) Open(pick, pick.resNumber, copies);
            copies.Remove(copy);
        }
        return copies.ToArray();
    }

    /// <summary>A preview of one record: a gacha row gives one weighted pick, a plain row its rewards at their table amounts.</summary>
    public static Resource[] Preview(Resource reward)
    {
        if (FindRow(reward) is not { } row) return new[] { reward };
        var result = new List<Resource>();
        if (row.isGacha)
        {
            if (Pick(row) is { } pick) Open(pick, pick.resNumber, result);
        }
        else
        {
            foreach (var detail in row.rewards ?? Array.Empty<ResourceExchangeDetailModel>()) Open(detail, detail.resNumber, result);
        }
        return result.ToArray();
    }

    public static Resource[] Preview(Resource[] rewards)
    {
        bool any = false;
        foreach (var reward in rewards) any |= FindRow(reward) != null;
        if (!any) return rewards;
        var result = new List<Resource>();
        foreach (var reward in rewards) result.AddRange(Preview(reward));
        return result.ToArray();
    }

    /// <summary>The first exchange row of the record's type and id; null when it is not exchangeable.</summary>
    public static ResourceExchangeModel? FindRow(Resource reward)
    {
        var table = DataManager.Get<ResourceExchangeCollection>();
        if (table?.dataGroups == null) return null;
        foreach (var row in table.dataGroups)
            if (row.sourceId == reward.resId && row.sourceType == reward.resType) return row;
        return null;
    }

    /// <summary>What a duplicate hero or pet turns into, as fresh records; null when it has no conversion.</summary>
    /// <remarks>Fresh records, because the conversion's own table records must never become inventory entries.</remarks>
    public static List<Resource>? Conversion(ResourceTypes type, int id)
    {
        var rewards = type switch
        {
            ResourceTypes.Hero => DataManager.Get<HeroConvertCollection>()?.GetResourceByHeroId(id),
            ResourceTypes.Pet => DataServices.Pets.GetConvertRewards(id),
            _ => null,
        };
        return rewards == null ? null : RewardRecords.GenerateReward(rewards);
    }

    private static IEnumerable<ResourceExchangeDetailModel> Picks(ResourceExchangeModel row, long amount)
    {
        if (row.isGacha)
        {
            for (long i = 0; i < amount; i++)
                if (Pick(row) is { } pick) yield return pick;
            yield break;
        }
        foreach (var detail in row.rewards ?? Array.Empty<ResourceExchangeDetailModel>())
        {
            var copy = (ResourceExchangeDetailModel)detail.Clone();
            copy.customValue = detail.customValue == null ? null : (float[])detail.customValue.Clone();
            copy.resNumber = detail.resNumber * amount;
            yield return copy;
        }
    }

    private static ResourceExchangeDetailModel? Pick(ResourceExchangeModel row)
    {
        var rewards = row.rewards ?? Array.Empty<ResourceExchangeDetailModel>();
        var weights = new float[rewards.Length];
        for (int i = 0; i < rewards.Length; i++) weights[i] = rewards[i].rate;
        int index = WeightedChance.GetIndexInRate(weights, EngineRandom.Source);
        if (index >= 0) return rewards[index];
        Debug.LogWarning($"The gacha row of {row.sourceType} {row.sourceId} has no reward with a rate above 0; it opens into nothing.");
        return null;
    }

    private static void Open(ResourceExchangeDetailModel pick, long amount, List<Resource> into)
    {
        switch (pick.resType)
        {
            case ResourceTypes.None:
            case ResourceTypes.Skill:
            case ResourceTypes.Book:
            case ResourceTypes.Feature:
            case ResourceTypes.Package:
                return;
            case ResourceTypes.Money:
                if (amount > 0) into.Add(new MoneyResouces(pick.resType, pick.resId, amount));
                return;
            case ResourceTypes.Item:
                for (long i = 0; i < amount; i++) into.Add(NewItem(pick));
                return;
            case ResourceTypes.Hero:
                OpenOwnable(pick, amount, PlayerDataManager.PlayerResource.IsOwnedHero(pick.resId), into);
                return;
            case ResourceTypes.Pet:
                OpenOwnable(pick, amount, DataServices.Pets.IsOwnedPet(pick.resId), into);
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(pick), pick.resType,
                    $"The exchange reward {pick.GetName()} has a kind outside ResourceTypes.");
        }
    }

    private static void OpenOwnable(ResourceExchangeDetailModel pick, long amount, bool owned, List<Resource> into)
    {
        if (!owned) into.Add(new Resource(pick.resType, pick.resId, amount));
        else if (Conversion(pick.resType, pick.resId) is { } converted) into.AddRange(converted);
    }

    // A jewel pick becomes a jewel stack record, so the grant can stack it by level like any other jewel.
    private static ItemResource NewItem(ResourceExchangeDetailModel pick)
    {
        if (pick.isEquipment) return new ItemEquipmentResource(pick.resType, pick.resId, 1) { Rarity = pick.rarity };
        if (PlayerResource.GetItemTypeById(pick.resId) == ItemTypes.Jewel)
            return new ItemJewelResource(pick.resType, pick.resId, 1) { Level = pick.customValue is { Length: > 0 } v ? (int)v[0] : 1 };
        return new ItemResource(pick.resType, pick.resId, 1) { Rarity = pick.rarity };
    }
}
