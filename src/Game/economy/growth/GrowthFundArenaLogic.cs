using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Modes.Arena;

namespace Game.Economy.Growth;

/// <summary>The arena fund, over the arena stages passed: the stage in progress less one (a season starts on stage 1).</summary>
public sealed class GrowthFundArenaLogic : GrowthFundLogicBase
{
    public GrowthFundArenaLogic() => type = GrowthFundTypes.Arena;

    public override GrowthFundModel[] GetConfigData() => DataManager.Get<GrowthArenaCollection>()?.dataGroups ?? Array.Empty<GrowthFundModel>();

    public override int GetCurrentMilestone() => ArenaManager.GetCurrentStage() - 1;
}
