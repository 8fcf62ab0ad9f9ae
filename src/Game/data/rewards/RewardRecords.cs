using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>Turns config rows into fresh reward records: typed item records, stage-scaled pack amounts, folded duplicates.</summary>
public static class RewardRecords
{
    /// <summary>A fresh record for an item row (equipment with a new inventory id and its rarity, jewels with their level); any other record unchanged.</summary>
    public static Resource GenerateReward(Resource reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (reward.resType != ResourceTypes.Item) return reward;
        float? first = reward.customValue is { Length: > 0 } values ? values[0] : null;
        switch (PlayerResource.GetItemTypeById(reward.resId))
        {
            case ItemTypes.Equipment:
                int rarity = first is { } r ? (int)r : 0;
                return new ItemEquipmentResource(reward.resType, reward.resId, reward.resNumber)
                {
                    Rarity = rarity == 0 ? ItemRarities.Common : (ItemRarities)rarity,
                };
            case ItemTypes.Jewel:
                return new ItemJewelResource(reward.resType, reward.resId, reward.resNumber) { Level = first is { } level ? (int)level : 1 };
            default:
                return new ItemResource(reward.resType, reward.resId, reward.resNumber);
        }
    }

    /// <summary>Fresh records of every row whose kind is known; rows of an unknown kind (and nulls) are dropped.</summary>
    public static List<Resource> GenerateReward(IEnumerable<Resource?>? rewards)
    {
        var result = new List<Resource>();
        if (rewards == null) return result;
        foreach (var reward in rewards)
            if (reward != null && Enum.IsDefined(reward.resType)) result.Add(GenerateReward(reward));
        return result;
    }

    /// <summary>A copy of the row with its stage bonus added, as a fresh record.</summary>
    /// <remarks>
    /// The bonus is <c>bonus × (next Normal stage ÷ stageBonus)</c> with whole division, added in 64-bit arithmetic:
    /// going through a 32-bit float would round amounts above 16,777,216.
    /// </remarks>
    public static Resource GetFinalRewardsBonus(PackRewards row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var copy = (PackRewards)row.Clone();
        copy.customValue = row.customValue == null ? null : (float[])row.customValue.Clone();
        if (copy.bonus > 0 && copy.stageBonus != 0)
        {
            int stage = PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal);
            long steps = stage / copy.stageBonus;
            copy.resNumber += (long)Math.Truncate((double)copy.bonus * steps);
        }
        return GenerateReward(copy);
    }

    public static Resource[] GetFinalRewardsBonus(PackRewards[]? rows)
    {
        if (rows == null) return Array.Empty<Resource>();
        var result = new Resource[rows.Length];
        for (int i = 0; i < rows.Length; i++) result[i] = GetFinalRewardsBonus(rows[i]);
        return result;
    }

    /// <summary>Folds every later record of the same type and id into the first one (the list is changed); records totalling 0 are left out.</summary>
    public static Resource[] FixDuplicateRewards(List<Resource> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var result = new List<Resource>();
        for (int i = 0; i < rewards.Count; i++)
        {
            var reward = rewards[i];
            for (int j = rewards.Count - 1; j > i; j--)
            {
                if (rewards[j].resType != reward.resType || rewards[j].resId != reward.resId) continue;
                reward.resNumber += rewards[j].resNumber;
                rewards.RemoveAt(j);
            }
            if (reward.resNumber != 0) result.Add(reward);
        }
        return result.ToArray();
    }

    /// <summary>The merge used before analytics: copies, non-item records summed by type and id, every item on its own.</summary>
    public static List<Resource> CompileRewardsForTracking(IEnumerable<Resource> rewards)
    {
        var listed = new List<Resource>();
        foreach (var reward in rewards)
        {
            Resource? same = null;
            if (reward.resType != ResourceTypes.Item)
                foreach (var candidate in listed)
                    if (candidate.resType == reward.resType && candidate.resId == reward.resId)
                    {
                        same = candidate;
                        break;
                    }
            if (same != null) same.resNumber += reward.resNumber;
            else listed.Add(new Resource(reward.resType, reward.resId, reward.resNumber));
        }
        return listed;
    }
}
