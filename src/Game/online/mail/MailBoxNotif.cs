using Game.Core.UI.Kit.Badges;

namespace Game.Online;

/// <summary>The mail button's red dot: some mail unread, or holding rewards not claimed yet.</summary>
public sealed class MailBoxNotif : BaseNotification
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Execute();
    }

    public override void Execute() => IsActive = MailBoxManager.HaveNotif();
}
