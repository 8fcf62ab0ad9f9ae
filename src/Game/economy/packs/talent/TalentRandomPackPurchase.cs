using Game.Data.Rewards;
using Game.Economy.Purchase.Widgets;
using Game.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Talent;

/// <summary>
/// The talent random pack's buy button. Its reward is the pack's package: the store's completion grants it, which marks
/// the pack bought and adds the free rolls in one save; the stale roll cache is then dropped and the talents saved.
/// </summary>
public sealed class TalentRandomPackPurchase : StorePackPurchase
{
    protected override void StartStep()
    {
        Bind(TalentRandomPackManager.PackData);
        base.StartStep();
    }

    /// <summary>The rolls are shown by the screen's text, not as reward icons.</summary>
    public override void SetReward() => purchaseTemplate?.SetRewards(new List<Resource>());

    /// <summary>Grants without the reward popup: the package has no picture of its own, and the talent screen shows the new rolls.</summary>
    public override void AddRewards(PurchaseType type)
    {
        string name = Config?.packName ?? "";
        RewardsService.ReceiveRewards(GetPackageRewards(), type, name, name, "", isShowPopup: false);
    }

    protected override void OnStorePurchased()
    {
        TalentManager.ClearRollingCached(true);
        TalentManager.Module?.Save();
    }
}
