using Game.Core.UI.Kit.Badges;

namespace Game.Economy.Packs.Duration.Screens;

/// <summary>The duration-pack badge: the free daily reward or an active pack's daily rewards are open.</summary>
public sealed class DurationPackDailyRewardNotif : BaseNotification
{
    public override void Execute() => IsActive = DurationPackManager.HaveAnyPackCanClaim;
}
