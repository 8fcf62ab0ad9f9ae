using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>Operations over lists of reward records that several features share.</summary>
public static class RewardLists
{
    /// <summary>A display list in which equal rewards are summed, made of copies: the input records are never changed.</summary>
    /// <remarks>
    /// Rewards are equal when their type and id match; items must also match in rarity (a jewel in level, a plain
    /// item record of a config row in its first custom value). Equipment pieces are never merged: each is its own
    /// piece. Entries keep the order of their first appearance; null entries are left out.
    /// </remarks>
    public static List<Resource> CompileRewards(IEnumerable<Resource?>? rewards)
    {
        var compiled = new List<Resource>();
        if (rewards == null) return compiled;
        foreach (var reward in rewards)
        {
            if (reward == null) continue;
            var listed = reward is ItemEquipmentResource ? null : FindEqual(compiled, reward);
            if (listed != null) listed.resNumber += reward.resNumber;
            else compiled.Add(reward.Clone());
        }
        return compiled;
    }

    private static Resource? FindEqual(List<Resource> listed, Resource reward)
    {
        foreach (var candidate in listed)
        {
            if (candidate is ItemEquipmentResource) continue;
            if (candidate.resType != reward.resType || candidate.resId != reward.resId) continue;
            if (reward.resType != ResourceTypes.Item || ItemGrade(candidate) == ItemGrade(reward)) return candidate;
        }
        return null;
    }

    // What tells two stacks of one item id apart: a jewel's level, an item's rarity, or the rarity or level a config row carries.
    private static (int Kind, float Value) ItemGrade(Resource item) => item switch
    {
        ItemJewelResource jewel => (1, jewel.Level),
        ItemResource stack => (2, (float)stack.Rarity),
        _ => (3, item.customValue is { Length: > 0 } values ? values[0] : 0f),
    };
}
