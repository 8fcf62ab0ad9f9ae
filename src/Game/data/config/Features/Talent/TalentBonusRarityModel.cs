using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Talent;

/// <summary>Roll-rate bonuses of one talent rarity.</summary>
public struct TalentBonusRarityModel
{
    public ItemRarities rarity;
    public TalentBonusRarityDetailModel[]? details;
}
