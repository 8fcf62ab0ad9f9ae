using Game.Data.Stats;

namespace Game.Data.Config.General;

/// <summary>The stat kinds the stat builders treat as percent-only.</summary>
public sealed class StatConfigsCollection : ConfigTable<StatConfigsModel>
{
    /// <summary>A new list of the kinds, in row order.</summary>
    public List<RPGStatType> GetData()
    {
        var kinds = new List<RPGStatType>(dataGroups.Length);
        foreach (var row in dataGroups) kinds.Add(row.statPercentOnly);
        return kinds;
    }
}
