using Engine.Logging;

namespace Game.Data.Config.Csv;

/// <summary>The legacy map from sheet files to table classes; our import lists its tables in <see cref="ConfigTables"/> instead.</summary>
public sealed class DefineCollection : DataAsset
{
    public DefineData[] dataGroups = Array.Empty<DefineData>();

    /// <summary>The first entry for the sheet file; null, with a warning, when none has it.</summary>
    public DefineData? GetDefineCollectionData(string fileName)
    {
        foreach (var entry in dataGroups)
            if (entry != null && entry.IsInDefineCollection(fileName)) return entry;
        Debug.LogWarning("Warning! Not exist DefineDataCollection, check out csvReimport: " + fileName);
        return null;
    }
}
