using Game.Core.Util;

namespace Game.Data.Config.Features.UnlockFeature;

/// <summary>The UnlockFeature table: per feature, what opens it.</summary>
public sealed class UnlockFeatureCollection : ConfigTable<UnlockFeatureModel>
{
    /// <summary>The first row of <paramref name="feature"/>, in table order; null when the feature has none.</summary>
    public UnlockFeatureModel? GetUnlockFeature(EnumBase.Features feature)
    {
        var rows = dataGroups;
        if (rows == null) return null;
        foreach (var row in rows)
            if (row != null && row.feature == feature) return row;
        return null;
    }

    /// <summary>The rows announced when they open, in table order, each feature once (its first row).</summary>
    public IEnumerable<UnlockFeatureModel> GetAnnouncedRows()
    {
        var rows = dataGroups;
        if (rows == null) yield break;
        var seen = new HashSet<EnumBase.Features>();
        foreach (var row in rows)
        {
            if (row == null || !seen.Add(row.feature)) continue;
            if (row.showWhenOpen) yield return row;
        }
    }
}
