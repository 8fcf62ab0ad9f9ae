namespace Game.Data.Stats;

/// <summary>The values of one owner's stats as <see cref="RPGStatCollection.FindStat"/> gives them, each read once and
/// kept until the collection's <see cref="RPGStatCollection.ChangeStamp"/> moves.</summary>
/// <remarks>
/// PERF: a hit reads several stats of a target whose stat objects are rarely in the cache; the kept values sit in one
/// small array, so a crowd taking hundreds of hits a frame no longer walks to each stat object at each hit.
/// </remarks>
public sealed class StatValueCache
{
    // One bit per kind says whether its value is kept; kinds past the bits are always read through.
    private const int KeptKinds = 64;

    private readonly float[] values = new float[KeptKinds];
    private ulong kept;
    private RPGStatCollection? keptOf;
    private int keptStamp;

    /// <summary>The kind's value in <paramref name="stats"/>; 0 when the collection lacks the kind.</summary>
    public float Read(RPGStatCollection stats, RPGStatType type)
    {
        int kind = (int)type;
        if ((uint)kind >= KeptKinds) return ReadThrough(stats, type);
        int stamp = stats.ChangeStamp;
        if (!ReferenceEquals(stats, keptOf) || stamp != keptStamp)
        {
            keptOf = stats;
            keptStamp = stamp;
            kept = 0;
        }
        ulong bit = 1UL << kind;
        if ((kept & bit) != 0) return values[kind];
        float value = ReadThrough(stats, type);
        values[kind] = value;
        kept |= bit;
        return value;
    }

    private static float ReadThrough(RPGStatCollection stats, RPGStatType type)
    {
        var stat = stats.FindStat(type);
        return stat != null ? stat.StatValue : 0f;
    }
}
