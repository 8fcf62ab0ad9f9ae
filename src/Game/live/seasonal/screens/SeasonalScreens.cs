using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>The rules a seasonal screen part serves, found by its event: parts are copied from templates and keep only the event's value.</summary>
public static class SeasonalScreens
{
    internal static SeasonalEvent? Rules(GameEvents gameEvent)
    {
        foreach (var rules in SeasonalEvents.All)
            if (rules.Event == gameEvent) return rules;
        return null;
    }

    /// <summary>Shows a reward in an item cell; a pet, which the shared item pictures do not cover, with its own picture.</summary>
    public static void ShowReward(IconView? view, Resource reward)
    {
        if (view == null) return;
        view.SetData(reward);
        if (reward.resType == ResourceTypes.Pet && view.icon != null && Heroes.PetManager.GetPetImage(reward.resId) is { } picture)
            view.icon.sprite = picture;
    }
}
