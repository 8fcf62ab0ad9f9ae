namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure passes.</summary>
public sealed class AdventurePassCollection : ConfigTable<AdventurePassModel>
{
    public AdventurePassModel[] GetAll() => dataGroups;

    /// <summary>The first pass with that pack id; null when none has it.</summary>
    public AdventurePassModel? GetById(int packId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.id == packId) return row;
        return null;
    }
}
