/*
 * Supplies the shared fund logic with the second campaign fund's type, milestone table and
 * progress.
 */
using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Growth;

/// <summary>The second campaign fund, over the next playable normal stage.</summary>
public sealed class GrowthFundChapter2Logic : GrowthFundLogicBase
{
    public GrowthFundChapter2Logic() => type = GrowthFundTypes.ChapterNormal2;

    /// <summary>
    /// Without a loaded collection the fund has no milestones, not a null table.
    /// </summary>
    public override GrowthFundModel[] GetConfigData() => DataManager.Get<GrowthChapter2Collection>()?.dataGroups ?? Array.Empty<GrowthFundModel>();

    /// <summary>
    /// Reads the same normal-mode progress as the first fund.
    /// </summary>
    public override int GetCurrentMilestone() => PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal);
}
