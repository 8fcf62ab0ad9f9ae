using Game.Data.Config.Items;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>Checks a whole expanded grant before its first write, so a bad record raises while nothing has changed yet.</summary>
/// <remarks>
/// Granting record by record and raising at the bad one would leave the records before it granted in memory, and
/// the next save of the player's resources would keep that half grant. The check follows the grant's own path:
/// heroes and pets owned before, or met earlier in the same list, are checked through their conversions.
/// </remarks>
internal static class RewardGrantCheck
{
    // Conversions deeper than this can only be a loop in the data (a hero converting into itself).
    private const int MaxDepth = 8;

    public static void Check(IReadOnlyList<Resource> granted)
    {
        var heroes = new HashSet<int>(PlayerDataManager.PlayerResource.GetAllHeroOwned());
        var pets = new HashSet<int>();
        CheckList(granted, expandable: false, heroes, pets, depth: 0);
    }

    private static void CheckList(IEnumerable<Resource> records, bool expandable, HashSet<int> heroes, HashSet<int> pets, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidOperationException($"Reward conversions nest deeper than {MaxDepth}: the conversion tables loop.");
        foreach (var record in records) CheckRecord(record, expandable, heroes, pets, depth);
    }

    private static void CheckRecord(Resource record, bool expandable, HashSet<int> heroes, HashSet<int> pets, int depth)
    {
        if (!Enum.IsDefined(record.resType))
            throw new ArgumentOutOfRangeException(nameof(record), record.resType, $"The reward {record.GetName()} has a kind outside ResourceTypes; nothing was granted.");
        // A nested grant expands its list again; every reward its row may give is checked, not only one pick.
        if (expandable && RewardExpansion.FindRow(record) is { } row)
        {
            foreach (var pick in row.rewards ?? Array.Empty<ResourceExchangeDetailModel>()) CheckPick(pick, heroes, pets, depth);
            return;
        }
        switch (record.resType)
        {
            case ResourceTypes.Item:
                if (record is not ItemResource)
                    throw new InvalidCastException($"The reward {record.GetName()} is a plain record of kind Item; item rewards must be item records (GenerateReward makes them). Nothing was granted.");
                CheckItemType(record);
                break;
            case ResourceTypes.Hero:
                if (!heroes.Add(record.resId)) CheckConversion(record, heroes, pets, depth);
                break;
            case ResourceTypes.Pet:
                bool owned = pets.Contains(record.resId) || DataServices.Pets.IsOwnedPet(record.resId);
                pets.Add(record.resId);
                if (owned) CheckConversion(record, heroes, pets, depth);
                break;
        }
    }

    private static void CheckPick(ResourceExchangeDetailModel pick, HashSet<int> heroes, HashSet<int> pets, int depth)
    {
        if (!Enum.IsDefined(pick.resType))
            throw new ArgumentOutOfRangeException(nameof(pick), pick.resType, $"The exchange reward {pick.GetName()} has a kind outside ResourceTypes; nothing was granted.");
        if (pick.resType == ResourceTypes.Item) CheckItemType(pick);
        else if (pick.resType is ResourceTypes.Hero or ResourceTypes.Pet) CheckConversion(pick, heroes, pets, depth);
    }

    private static void CheckConversion(Resource record, HashSet<int> heroes, HashSet<int> pets, int depth)
    {
        if (RewardExpansion.Conversion(record.resType, record.resId) is { } converted)
            CheckList(converted, expandable: true, heroes, pets, depth + 1);
    }

    private static void CheckItemType(Resource item)
    {
        var type = PlayerResource.GetItemTypeById(item.resId);
        if (!Enum.IsDefined(type))
            throw new ArgumentOutOfRangeException(nameof(item), type, $"The item {item.resId} has an item type outside ItemTypes in the items table; nothing was granted.");
    }
}
