using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Modes.Adventure;

namespace Game.Economy.Growth;

/// <summary>The adventure fund, over the battles passed on the adventure board.</summary>
public sealed class GrowthFundAdventureLogic : GrowthFundLogicBase
{
    public GrowthFundAdventureLogic() => type = GrowthFundTypes.Adventure;

    public override GrowthFundModel[] GetConfigData() => DataManager.Get<GrowthAdventureCollection>()?.dataGroups ?? Array.Empty<GrowthFundModel>();

    public override int GetCurrentMilestone() => AdventureManager.GetHighestBattle();
}
