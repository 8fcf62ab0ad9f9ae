using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Talent;

/// <summary>The talents, grouped by rarity.</summary>
public sealed class TalentCollection : ConfigTable<TalentModel>
{
    private readonly RowIndex<TalentModel, ItemRarities> byRarity = new(static row => row.rarity);
    private readonly RowIndex<(TalentDetailModel Talent, ItemRarities Rarity), int> byTalentId = new(static entry => entry.Talent.id);
    private TalentModel[]? listedFrom;
    private (TalentDetailModel Talent, ItemRarities Rarity)[] talents = [];

    public TalentModel[] GetAll() => dataGroups;

    /// <summary>The first talent with that id, searching the rarities in order; the all-zero record when none has it.</summary>
    public TalentDetailModel GetById(int id) => byTalentId.TryGet(Talents(), id, out var entry) ? entry.Talent : default;

    /// <summary>A new list of every talent: rarities in order, talents in order.</summary>
    public List<TalentDetailModel> GetAllTalent()
    {
        var all = new List<TalentDetailModel>();
        foreach (var row in dataGroups)
            if (row?.details != null) all.AddRange(row.details);
        return all;
    }

    /// <summary>The rarity of the first row holding the talent.</summary>
    /// <exception cref="InvalidOperationException">No row holds the talent.</exception>
    public ItemRarities GetRarity(int talentId) => byTalentId.TryGet(Talents(), talentId, out var entry)
        ? entry.Rarity
        : throw new InvalidOperationException($"Talent ({CsvAssetDir.Talent}) has no talent {talentId}.");

    /// <summary>The talents of the first row of that rarity; null when there is none.</summary>
    public TalentDetailModel[]? GetByRarity(ItemRarities rarity) => byRarity.TryGet(dataGroups, rarity, out var row) ? row.details : null;

    // Every talent with its row's rarity, rarities in order: the talent ids are looked up in this one list.
    private (TalentDetailModel Talent, ItemRarities Rarity)[] Talents()
    {
        if (ReferenceEquals(listedFrom, dataGroups)) return talents;
        var listed = new List<(TalentDetailModel, ItemRarities)>();
        foreach (var row in dataGroups ?? [])
            if (row?.details != null)
                foreach (var detail in row.details) listed.Add((detail, row.rarity));
        talents = listed.ToArray();
        listedFrom = dataGroups;
        return talents;
    }
}
