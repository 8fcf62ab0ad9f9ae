using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Talent;

/// <summary>The talents of one rarity.</summary>
public class TalentModel
{
    public ItemRarities rarity;
    public TalentDetailModel[]? details;
}
