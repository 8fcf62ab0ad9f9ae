using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The collection module: what the player has met and which first-discovery rewards were claimed, under "PlayerCollection".</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>A lookup creates a missing record without saving; the next save of the module stores it.</item>
/// <item>Records are found through an index by (category, id) that points at the stored records, so a report of a
/// known entry builds no key text. The index follows the payload: every load, synchronisation or clear replaces
/// the dictionary, and the next lookup rebuilds it.</item>
/// </list>
/// </remarks>
public sealed class PlayerCollection : DataPlayerBaseGeneric<PlayerCollectionData>
{
    private readonly Dictionary<long, ItemCollectionDiscoveryData> index = new();
    private Dictionary<string, ItemCollectionDiscoveryData>? indexed;
    private int indexedCount = -1;

    public PlayerCollection()
        : base(SaveKeys.PlayerCollection)
    {
    }

    private List<BestiaryCollectionData> Bestiary => dataBase.BestiaryData ??= new List<BestiaryCollectionData>();

    private Dictionary<string, ItemCollectionDiscoveryData> Discoveries =>
        dataBase.ItemCollectionDiscovery ??= new Dictionary<string, ItemCollectionDiscoveryData>(StringComparer.Ordinal);

    /// <summary>The record of the entry; a missing one is created with both flags off and kept, not saved.</summary>
    public ItemCollectionDiscoveryData GetDiscovery(ItemCollectionType type, int id)
    {
        var discoveries = Discoveries;
        if (!ReferenceEquals(indexed, discoveries) || indexedCount != discoveries.Count) Reindex(discoveries);
        if (index.TryGetValue(CollectionKeys.Index(type, id), out var found)) return found;

        string key = CollectionKeys.Of(type, id);
        if (!discoveries.TryGetValue(key, out var record) || record == null)
        {
            record = new ItemCollectionDiscoveryData { type = type, id = id };
            discoveries[key] = record;
        }
        index[CollectionKeys.Index(type, id)] = record;
        indexedCount = discoveries.Count;
        return record;
    }

    /// <summary>Records a first discovery: a bestiary row, then the flag, each saved. A known entry changes and saves nothing.</summary>
    public void SetDiscovery(ItemCollectionType type, int id)
    {
        var record = GetDiscovery(type, id);
        if (record.isDiscovery) return;
        CreateNewBestiary(type, id);
        record.isDiscovery = true;
        Save();
    }

    /// <summary>Appends a bestiary row for the entry and saves.</summary>
    public void CreateNewBestiary(ItemCollectionType type, int id)
    {
        Bestiary.Add(new BestiaryCollectionData { type = type, id = id });
        Save();
    }

    /// <summary>Sets the stars of the entry's bestiary rows, without saving; an entry without a row changes nothing.</summary>
    public void SetBestiaryStar(ItemCollectionType type, int id, int star)
    {
        foreach (var row in Bestiary)
            if (row != null && row.type == type && row.id == id) row.star = star;
    }

    /// <summary>Marks the entry's reward claimed and saves; an entry claimed before changes nothing.</summary>
    public void SetClaimReward(ItemCollectionType type, int id)
    {
        var record = GetDiscovery(type, id);
        if (record.isClaimReward) return;
        record.isClaimReward = true;
        Save();
    }

    /// <summary>How many enemies of the class are discovered.</summary>
    public int GetDiscovered(EnemyTypes bestiaryType)
    {
        var category = CategoryOf(bestiaryType);
        int count = 0;
        foreach (var row in Bestiary)
            if (row != null && row.type == category) count++;
        return count;
    }

    /// <summary>The stars of the discovered enemies of the class.</summary>
    public int GetBounty(EnemyTypes bestiaryType)
    {
        var category = CategoryOf(bestiaryType);
        int stars = 0;
        foreach (var row in Bestiary)
            if (row != null && row.type == category) stars += row.star;
        return stars;
    }

    /// <summary>The book's category of an enemy class: minions, elites, bosses.</summary>
    public static ItemCollectionType CategoryOf(EnemyTypes bestiaryType) => bestiaryType switch
    {
        EnemyTypes.Enemy => ItemCollectionType.Minion,
        EnemyTypes.MiniBoss => ItemCollectionType.Elite,
        EnemyTypes.Boss => ItemCollectionType.Boss,
        _ => throw new ArgumentOutOfRangeException(nameof(bestiaryType), bestiaryType, "Not an enemy class of the bestiary."),
    };

    private void Reindex(Dictionary<string, ItemCollectionDiscoveryData> discoveries)
    {
        index.Clear();
        // Only a record stored under its own key is indexed by its fields; any other is found by its key on first use.
        foreach (var (key, record) in discoveries)
        {
            if (record == null || !CollectionKeys.IsDefined(record.type)) continue;
            if (key == CollectionKeys.Of(record.type, record.id)) index.TryAdd(CollectionKeys.Index(record.type, record.id), record);
        }
        indexed = discoveries;
        indexedCount = discoveries.Count;
    }
}
