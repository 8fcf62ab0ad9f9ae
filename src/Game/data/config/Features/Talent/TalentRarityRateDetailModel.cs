using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Talent;

/// <summary>The rate of one rarity, with its guarantee.</summary>
public class TalentRarityRateDetailModel
{
    public ItemRarities rarity;
    public float rate;
    public bool guarantee;
    public int guaranteeNumber;
    public int fixedId;
}
