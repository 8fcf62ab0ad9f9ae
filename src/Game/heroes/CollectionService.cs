using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Heroes.Collection;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes;

/// <summary>The collection book: what each category holds, discoveries, first-discovery claims and the badge flags.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Reports come from hot battle paths (every spawn, every offered card); a known entry costs one lookup and no save.</item>
/// <item>A first discovery saves the module at once.</item>
/// <item>Nothing is cached: row counts and cells are rebuilt from the config tables on every call.</item>
/// </list>
/// </remarks>
public static class CollectionService
{
    /// <summary>The bus event the collection badges re-read their flags on.</summary>
    public const string CollectionNotifEvent = "CollectionNotif";

    /// <summary>The source the grant path records for a first-discovery reward.</summary>
    public const string RewardSource = "CollectionService";

    /// <summary>Cells per row every screen uses.</summary>
    public const int CellsPerRow = 4;

    private static CollectionBadgeState Badges => HostServices.State<CollectionBadgeState>();

    public static bool TotalNotif => Badges.TotalNotif;

    public static bool AmoryNotif => Badges.AmoryNotif;

    public static bool BestiaryNotif => Badges.BestiaryNotif;

    private static PlayerCollection Book => PlayerDataManager.Collection;

    /// <summary>How many rows of <paramref name="perRow"/> cells the category fills, the last one perhaps short.</summary>
    public static int GetChildCount(ItemCollectionType type, int perRow)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(perRow, 1);
        int count = CollectionEntries.Ids(type).Count;
        return (count + perRow - 1) / perRow;
    }

    /// <summary>The cells of row <paramref name="row"/> (from 1) of the category: those of the entries that exist.</summary>
    public static List<ItemCollectionElement> GetElements(ItemCollectionType type, int row, int perRow)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(perRow, 1);
        var ids = CollectionEntries.Ids(type);
        var cells = new List<ItemCollectionElement>(perRow);
        int first = (row - 1) * perRow;
        for (int i = Math.Max(0, first); i < first + perRow && i < ids.Count; i++)
            cells.Add(new ItemCollectionElement { id = ids[i], icon = CollectionEntries.Icon(type, ids[i]), collectionType = type });
        return cells;
    }

    public static void SetDiscovery(ItemCollectionType type, int id) => Book.SetDiscovery(type, id);

    /// <summary>Records a met enemy in its category; the excluded mini-boss is never recorded.</summary>
    public static void SetDiscoveryEnemy(EnemyTypes enemyTypes, int enemyId)
    {
        switch (enemyTypes)
        {
            case EnemyTypes.Enemy:
                Book.SetDiscovery(ItemCollectionType.Minion, enemyId);
                break;
            case EnemyTypes.Boss:
                Book.SetDiscovery(ItemCollectionType.Boss, enemyId);
                break;
            case EnemyTypes.MiniBoss:
                if (enemyId != Data.Config.Characters.Enemies.EnemiesCollection.ExcludedMiniBossId) Book.SetDiscovery(ItemCollectionType.Elite, enemyId);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(enemyTypes), enemyTypes, "Not an enemy class of the bestiary.");
        }
    }

    /// <summary>Records the hero's default tomes, then its default weapons.</summary>
    public static void SetDiscoveryHero(int heroId)
    {
        var hero = DataManager.Heroes?.GetById(heroId) ?? default;
        var book = Book;
        foreach (int passiveId in hero.defaultPassives ?? []) book.SetDiscovery(ItemCollectionType.Tome, passiveId);
        foreach (int skillId in hero.defaultSkills ?? []) book.SetDiscovery(ItemCollectionType.HeroWeapon, skillId);
    }

    public static bool IsDiscovery(ItemCollectionType type, int id) => Book.GetDiscovery(type, id).isDiscovery;

    public static bool IsClaimRewardFirstDiscovery(ItemCollectionType type, int id) => Book.GetDiscovery(type, id).isClaimReward;

    /// <summary>Pays the entry's first-discovery reward once and marks it claimed; then recomputes the badges.</summary>
    /// <remarks>
    /// Only a discovered, unclaimed entry pays: any other claim is logged and changes nothing, so a repeated tap
    /// can never pay twice. The grant and the claim mark reach the disk in one save.
    /// </remarks>
    public static void SetClaimReward(ItemCollectionType type, int id)
    {
        var book = Book;
        var record = book.GetDiscovery(type, id);
        if (!record.isDiscovery || record.isClaimReward)
        {
            Debug.LogWarning($"The collection entry {type} {id} is {(record.isClaimReward ? "claimed already" : "not discovered")}; nothing is granted.");
            return;
        }
        var rewards = DataManager.CollectionReward?.GetRewards(id, type) ?? [];
        DataPlayer.SaveTogether(() =>
        {
            if (rewards.Length > 0)
                RewardsService.ReceiveRewards(rewards, PurchaseType.Free, RewardSource, type.ToString(), "", isShowPopup: true, updateResource: true);
            book.SetClaimReward(type, id);
        });
        RefreshNotif();
    }

    /// <summary>Recomputes the three badge flags and emits <see cref="CollectionNotifEvent"/>.</summary>
    public static void RefreshNotif()
    {
        var badges = Badges;
        badges.AmoryNotif = AnyClaimable(CollectionTabs.Armory);
        badges.BestiaryNotif = AnyClaimable(CollectionTabs.Bestiary);
        badges.TotalNotif = badges.AmoryNotif || badges.BestiaryNotif;
        EngineContext.Current.Events.Emit(CollectionNotifEvent);
    }

    private static bool AnyClaimable(IReadOnlyList<ItemCollectionType> categories)
    {
        // The cells' ids in row order, without loading their pictures.
        foreach (var type in categories)
            foreach (int id in CollectionEntries.Ids(type))
                if (!IsClaimRewardFirstDiscovery(type, id) && IsDiscovery(type, id)) return true;
        return false;
    }
}
