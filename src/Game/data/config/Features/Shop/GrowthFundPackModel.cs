using Game.Economy.Growth;

namespace Game.Data.Config.Features.Shop;

/// <summary>The pack that unlocks the premium track of a growth fund.</summary>
public class GrowthFundPackModel : PackTemplateModel
{
    public GrowthFundTypes type;
}
