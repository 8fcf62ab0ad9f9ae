using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Live.Events;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>Home's button of a seasonal event: on home while its document is bound and open; a locked event names its stage, an open one opens its screen.</summary>
public abstract class SeasonalHomeItemController : EventItemController
{
    /// <summary>The event's screen, which is also its unlock feature.</summary>
    protected abstract Features Feature { get; }

    public override void LoadEvent()
    {
        base.LoadEvent();
        // The schedule's own test, so a button hidden before its window opens shows again at the next load.
        gameObject.SetActive(_thisData != null && _thisData.IsOpen && GameEventManager.IsOpen(_thisEvent));
    }

    public override bool IsUnlockEvent() => UnlockFeatureService.IsUnlockFeature(Feature);

    public override bool IsShowNotif() => false;

    protected override string LockText() => EventLockText.Of(Feature);

    public override void ClickToEvent()
    {
        if (_thisData == null) return;
        if (!IsUnlockEvent())
        {
            GameSystems.ShowSimpleMessage(EventLockText.Of(Feature));
            return;
        }
        _ = UIManager.Instance.Show(Feature, UIManager.UIGroupName.Modal_Container);
    }
}
