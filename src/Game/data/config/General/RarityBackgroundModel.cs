using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.General;

/// <summary>The rarity frames of amounts of one currency, thresholds ascending.</summary>
public struct RarityBackgroundModel
{
    public MoneyTypes currency;
    public RarityBackgroundDetailModel[]? details;
}
