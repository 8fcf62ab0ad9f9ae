using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Growth;

/// <summary>The first campaign fund, over the next playable normal stage; the growth chapter pack opens its premium lane too.</summary>
public sealed class GrowthFundChapter1Logic : GrowthFundLogicBase
{
    public GrowthFundChapter1Logic() => type = GrowthFundTypes.ChapterNormal1;

    public override GrowthFundModel[] GetConfigData() => DataManager.Get<GrowthChapterCollection>()?.dataGroups ?? Array.Empty<GrowthFundModel>();

    public override int GetCurrentMilestone() => PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal);

    // The growth chapter sells the same milestones; this fund serves its claims, so either product opens the lane.
    public override bool IsPurchase() => base.IsPurchase() || GrowthChapterManager.IsPurchase();
}
