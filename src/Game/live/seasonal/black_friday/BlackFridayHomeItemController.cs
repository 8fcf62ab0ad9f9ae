using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Live.Events;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday;

/// <summary>Home's Black Friday button: on home only while the sale is open; a locked sale names its stage, an open one opens its screen.</summary>
public sealed class BlackFridayHomeItemController : EventItemController
{
    public override void LoadEvent()
    {
        base.LoadEvent();
        gameObject.SetActive(_thisData != null && GameEventManager.IsOpen(GameEvents.BlackFriday));
    }

    public override bool IsUnlockEvent() => UnlockFeatureService.IsUnlockFeature(Features.BlackFriday);

    public override bool IsShowNotif() => false;

    protected override string LockText() => EventLockText.Of(Features.BlackFriday);

    public override void ClickToEvent()
    {
        if (!IsUnlockEvent())
        {
            GameSystems.ShowSimpleMessage(EventLockText.Of(Features.BlackFriday));
            return;
        }
        _ = UIManager.Instance.Show(Features.BlackFriday, UIManager.UIGroupName.Modal_Container);
    }
}
