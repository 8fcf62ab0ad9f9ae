namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The gates of the adventure board; not templated.</summary>
public sealed class AdventureTypeGateCollection : ConfigTable<AdventureTypeGateModel>
{
    private readonly RowIndex<AdventureTypeGateModel, int> byGateId = new(static row => row.gateId);

    /// <summary>The first gate with that id; the all-zero gate when none has it.</summary>
    public AdventureTypeGateModel GetById(int gateId) => byGateId.Find(dataGroups, gateId);
}
