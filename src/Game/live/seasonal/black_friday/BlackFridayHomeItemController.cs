using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday;

/// <summary>Home's Black Friday button: on home only while the sale is open; a locked sale names its stage, an open one opens its screen.</summary>
public sealed class BlackFridayHomeItemController : FeatureEventItemController
{
    protected override Features Feature => Features.BlackFriday;

    public override void LoadEvent()
    {
        base.LoadEvent();
        gameObject.SetActive(_thisData != null && GameEventManager.IsOpen(GameEvents.BlackFriday));
    }

    public override bool IsShowNotif() => false;

    public override void ClickToEvent()
    {
        if (PassesUnlock()) ShowFeature();
    }
}
