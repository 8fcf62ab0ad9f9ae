using Game.Core.UI;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckyDraw;

/// <summary>
/// Home's lucky draw button: registered as the event's button, so the hero screens can press it; a tap on the open
/// event asks for a signed-in account that is not blocked, then opens the draw.
/// </summary>
public sealed class LuckyDrawLinkButtonController : FeatureEventItemController
{
    protected override Features Feature => Features.LuckyDraw;

    protected override void Awake()
    {
        base.Awake();
        GameEventManager.EventController[GameEvents.LuckyDraw] = this;
    }

    public override bool IsShowNotif() => false;

    public override void ClickToEvent()
    {
        if (LuckyDrawManager.LuckyDrawData.fragmentNumber == 0)
        {
            GameSystems.ShowSimpleMessage(GameEventManager.LoadEventDataFailedKey);
            return;
        }
        if (!PassesAccount()) return;
        ShowFeature();
    }
}
