namespace Game.Data.Config.Features.Shop;

/// <summary>The random talent pack.</summary>
public class TalentRandomPackModel : PackTemplateModel
{
    public int bonusNumber;
}
