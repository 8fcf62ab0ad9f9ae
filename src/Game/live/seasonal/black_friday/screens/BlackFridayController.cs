using Game.Core.UI.Kit.Tabs;
using Game.Core.UI.Screens;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>The Black Friday screen: the squad and adventure hero tabs, the daily gem shop and the gem packs, one page shown at a time.</summary>
public sealed class BlackFridayController : FeatureBaseController
{
    public TabHelper? _tabBottom;

    protected override void Awake()
    {
        base.Awake();
        BlackFridayManager.Controller = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(BlackFridayManager.Controller, this)) BlackFridayManager.Controller = null;
        base.OnDestroy();
    }

#if DEBUG
    /// <summary>Developer reset: forgets the run, checks the event again and closes.</summary>
    public void OnCheatClearEventData()
    {
        BlackFridayManager.ClearEvent();
        CloseMe();
    }
#endif
}
