using Game.Core.UI.Kit.Badges;

namespace Game.Live.Login;

/// <summary>The seven-day login's red dot: shown while a day can be claimed; the whole entry hides once every day is claimed.</summary>
public sealed class SeventDayLoginNotif : BaseNotification
{
    protected override void OnEnable()
    {
        if (SevenDayLoginManager.IsClaimAll())
        {
            gameObject.SetActive(false);
            return;
        }
        base.OnEnable();
    }

    public override void Execute() => IsActive = SevenDayLoginManager.HaveAnyClaim;
}
