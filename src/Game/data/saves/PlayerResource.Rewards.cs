using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

public sealed partial class PlayerResource
{
    /// <summary>A new reward record; null for <see cref="ResourceTypes.None"/>.</summary>
    public static Resource? GenerateReward(ResourceTypes type, int id, long quantity) =>
        type == ResourceTypes.None ? null : new Resource(type, id, quantity);

    /// <summary>One record per index of the three parallel lists (kinds <see cref="ResourceTypes.None"/> skipped), compiled.</summary>
    /// <exception cref="ArgumentException">The lists differ in length.</exception>
    public static List<Resource> GenerateRewards(List<ResourceTypes> types, List<int> ids, List<long> quantities)
    {
        ArgumentNullException.ThrowIfNull(types);
        ArgumentNullException.ThrowIfNull(ids);
        ArgumentNullException.ThrowIfNull(quantities);
        if (ids.Count != types.Count || quantities.Count != types.Count)
            throw new ArgumentException($"The reward lists differ in length: {types.Count} kinds, {ids.Count} ids, {quantities.Count} amounts.");
        var rewards = new List<Resource>(types.Count);
        for (int i = 0; i < types.Count; i++)
            if (GenerateReward(types[i], ids[i], quantities[i]) is { } reward) rewards.Add(reward);
        return CompileRewards(rewards);
    }

    /// <summary>A new list in which equal rewards (same kind and id; items also rarity and level) are summed, made of copies.</summary>
    /// <remarks>The input records are never changed, so rows of config tables can be compiled safely.</remarks>
    public static List<Resource> CompileRewards(List<Resource>? rewards) => RewardLists.CompileRewards(rewards);
}
