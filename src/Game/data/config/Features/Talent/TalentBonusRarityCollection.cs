using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Talent;

/// <summary>Roll-rate bonuses by talent rarity.</summary>
public sealed class TalentBonusRarityCollection : ConfigTable<TalentBonusRarityModel>
{
    private readonly RowIndex<TalentBonusRarityModel, ItemRarities> byRarity = new(static row => row.rarity);

    /// <summary>The first row with that <c>rarity</c>, or the all-zero row.</summary>
    public TalentBonusRarityModel GetByRarity(ItemRarities rarity) => byRarity.Find(dataGroups, rarity);
}
