namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The potions of adventure battles.</summary>
public sealed class AdventurePotionCollection : ConfigTable<AdventurePotionModel>
{
    private readonly RowIndex<AdventurePotionModel, int> byItemId = new(static row => row.itemId);

    public AdventurePotionModel[] GetAll() => dataGroups;

    /// <summary>The first potion of that item; the all-zero potion when none has it.</summary>
    public AdventurePotionModel GetById(int itemId) => byItemId.Find(dataGroups, itemId);
}
