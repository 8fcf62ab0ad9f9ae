using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Modes.Arena;

namespace Game.Economy.Growth;

/// <summary>The arena fund, over the arena stages passed: the stage in progress less one (a season starts on stage 1).</summary>
public sealed class GrowthFundArenaLogic : GrowthFundLogicBase
{
    public GrowthFundArenaLogic() => type = GrowthFundTypes.Arena;

    public override GrowthFundModel[] GetConfigData() => DataManager.Get<GrowthArenaCollection>()?.dataGroups ?? Array.Empty<GrowthFundModel>();

    // The stage kept by the ladder, not its table's first stage: the fund reads no ladder table outside an arena event.
    public override int GetCurrentMilestone() => (Data.Stats.HostLocal<ArenaLadderState>.Current.CurrentStageId ?? 1) - 1;
}
