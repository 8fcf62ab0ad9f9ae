namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure passes.</summary>
public sealed class AdventurePassCollection : ConfigTable<AdventurePassModel>
{
    private readonly RowIndex<AdventurePassModel, int> byId = new(static row => row.id);

    public AdventurePassModel[] GetAll() => dataGroups;

    /// <summary>The first pass with that pack id; null when none has it.</summary>
    public AdventurePassModel? GetById(int packId) => byId.Find(dataGroups, packId);
}
