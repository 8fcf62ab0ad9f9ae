/*
 * Walks the first-discovery reward table once and reports rows with an undefined category, an id
 * the category lacks, a key already used or no rewards. Only an undefined category ends a row's
 * checks early; otherwise one row can raise several problems.
 */
using Game.Data.Config.Features.Collection;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every first-discovery reward belongs to an entry the collection book lists in its category, once per entry,
/// and pays something.
/// </summary>
public sealed class CollectionRewardCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var entries = new Dictionary<ItemCollectionType, HashSet<int>>();
        var seen = new Dictionary<(ItemCollectionType, int), int>();
        foreach (var (i, reward, row) in TableRows.Of(DataManager.Get<CollectionRewardCollection>(), static reward => $"{reward.collectionType} {reward.id}"))
        {
            // The skip keeps an undefined category away from CollectionEntryIds.Of and out of
            // seen.
            if (!Enum.IsDefined(reward.collectionType))
            {
                report.Problem(CsvAssetDir.CollectionReward, row, "collectionType", $"is {(int)reward.collectionType}, not a category of the book.");
                continue;
            }
            // A category's ids are gathered at its first row and reused for its later ones.
            if (!entries.TryGetValue(reward.collectionType, out var ids))
                entries[reward.collectionType] = ids = new HashSet<int>(CollectionEntryIds.Of(reward.collectionType));
            if (!ids.Contains(reward.id))
                report.Problem(CsvAssetDir.CollectionReward, row, "id", $"is no entry of the book's {reward.collectionType} category.");
            // A failed TryAdd keeps the first row's number, so with one key on rows 2, 5 and 7,
            // both later rows name row 2.
            if (!seen.TryAdd((reward.collectionType, reward.id), i + 1))
                report.Problem(CsvAssetDir.CollectionReward, row, "id", $"repeats row {seen[(reward.collectionType, reward.id)]}: only that row is ever paid.");
            if (reward.rewards is not { Length: > 0 })
                report.Problem(CsvAssetDir.CollectionReward, row, "rewards", "pays nothing.");
        }
    }
}
