namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The potions of adventure battles.</summary>
public sealed class AdventurePotionCollection : ConfigTable<AdventurePotionModel>
{
    public AdventurePotionModel[] GetAll() => dataGroups;

    /// <summary>The first potion of that item; the all-zero potion when none has it.</summary>
    public AdventurePotionModel GetById(int itemId)
    {
        foreach (var row in dataGroups)
            if (row.itemId == itemId) return row;
        return default;
    }
}
