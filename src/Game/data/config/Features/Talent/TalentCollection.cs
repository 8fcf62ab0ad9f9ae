using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Talent;

/// <summary>The talents, grouped by rarity.</summary>
public sealed class TalentCollection : ConfigTable<TalentModel>
{
    public TalentModel[] GetAll() => dataGroups;

    /// <summary>The first talent with that id, searching the rarities in order; the all-zero record when none has it.</summary>
    public TalentDetailModel GetById(int id)
    {
        foreach (var row in dataGroups)
        {
            if (row?.details == null) continue;
            foreach (var detail in row.details)
                if (detail.id == id) return detail;
        }
        return default;
    }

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
    public ItemRarities GetRarity(int talentId)
    {
        foreach (var row in dataGroups)
        {
            if (row?.details == null) continue;
            foreach (var detail in row.details)
                if (detail.id == talentId) return row.rarity;
        }
        throw new InvalidOperationException($"Talent ({CsvAssetDir.Talent}) has no talent {talentId}.");
    }

    /// <summary>The talents of the first row of that rarity; null when there is none.</summary>
    public TalentDetailModel[]? GetByRarity(ItemRarities rarity)
    {
        foreach (var row in dataGroups)
            if (row != null && row.rarity == rarity) return row.details;
        return null;
    }
}
