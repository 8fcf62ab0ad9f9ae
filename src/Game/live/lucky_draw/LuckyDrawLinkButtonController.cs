using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Live.Events;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckyDraw;

/// <summary>
/// Home's lucky draw button: registered as the event's button, so the hero screens can press it; a tap on the open
/// event asks for a signed-in account that is not blocked, then opens the draw.
/// </summary>
public sealed class LuckyDrawLinkButtonController : EventItemController
{
    protected override void Awake()
    {
        base.Awake();
        GameEventManager.EventController[GameEvents.LuckyDraw] = this;
    }

    public override bool IsUnlockEvent() => UnlockFeatureService.IsUnlockFeature(Features.LuckyDraw);

    public override bool IsShowNotif() => false;

    protected override string LockText() => EventLockText.Of(Features.LuckyDraw);

    public override void ClickToEvent()
    {
        if (LuckyDrawManager.LuckyDrawData.fragmentNumber == 0)
        {
            GameSystems.ShowSimpleMessage(GameEventManager.LoadEventDataFailedKey);
            return;
        }
        // A courtesy gate on the player's own, editable save: the server refuses a blocked account's writes itself.
        if (!OpenFeatureController.PassesLogin() || !OpenFeatureController.PassesAccountBlock()) return;
        _ = UIManager.Instance.Show(Features.LuckyDraw, UIManager.UIGroupName.Modal_Container);
    }
}
