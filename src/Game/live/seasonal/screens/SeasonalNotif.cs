using Game.Core.UI.Kit.Badges;
using Game.Live.Events;

namespace Game.Live.Seasonal.Screens;

/// <summary>A seasonal event's badge: the total one on home, or the main, quest or shop tab's, read from the event's flags.</summary>
public sealed class SeasonalNotif : BaseNotification
{
    public GameEvents _event;
    public bool IsTotal;
    public bool IsMainTab;
    public bool IsQuestTab;
    public bool IsShopTab;

    public override void Execute()
    {
        if (SeasonalScreens.Rules(_event) is not { } rules)
        {
            IsActive = false;
            return;
        }
        IsActive = IsTotal ? rules.IsTotalNotif
            : IsMainTab ? rules.IsMainNotif
            : IsQuestTab ? rules.IsQuestNotif
            : IsShopTab && rules.IsShopNotif;
    }
}
