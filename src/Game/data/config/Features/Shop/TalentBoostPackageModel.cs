namespace Game.Data.Config.Features.Shop;

/// <summary>The talent boost pack and the talents it offers.</summary>
public class TalentBoostPackageModel : PackTemplateModel
{
    public int[]? talentId;
}
