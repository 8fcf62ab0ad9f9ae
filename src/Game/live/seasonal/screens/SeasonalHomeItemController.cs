using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>Home's button of a seasonal event: on home while its document is bound and open; a locked event names its stage, an open one opens its screen.</summary>
public abstract class SeasonalHomeItemController : FeatureEventItemController
{
    public override void LoadEvent()
    {
        base.LoadEvent();
        // The schedule's own test, so a button hidden before its window opens shows again at the next load.
        gameObject.SetActive(_thisData != null && _thisData.IsOpen && GameEventManager.IsOpen(_thisEvent));
    }

    public override bool IsShowNotif() => false;

    public override void ClickToEvent()
    {
        if (_thisData != null && PassesUnlock()) ShowFeature();
    }
}
