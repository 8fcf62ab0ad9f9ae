namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The gates of the adventure board; not templated.</summary>
public sealed class AdventureTypeGateCollection : ConfigTable<AdventureTypeGateModel>
{
    /// <summary>The first gate with that id; the all-zero gate when none has it.</summary>
    public AdventureTypeGateModel GetById(int gateId)
    {
        foreach (var row in dataGroups)
            if (row.gateId == gateId) return row;
        return default;
    }
}
