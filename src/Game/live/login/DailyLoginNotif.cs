using Game.Core.UI.Kit.Badges;

namespace Game.Live.Login;

/// <summary>The daily login's red dot: shown while today's free claim is open.</summary>
public sealed class DailyLoginNotif : BaseNotification
{
    public override void Execute() => IsActive = DailyLoginManager.IsClaimFree();
}
