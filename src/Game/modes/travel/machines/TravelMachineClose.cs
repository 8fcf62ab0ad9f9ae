using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.Util;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Machines;

/// <summary>
/// How a travel machine screen ends: it shows the wave's coins in the reward popup and closes with the popup, or by
/// itself after a delay, whichever comes first; touch stays blocked afterwards so the replay keeps control.
/// </summary>
internal static class TravelMachineClose
{
    public static void ShowCoinsThenClose(FeatureBaseController screen, long coins, float closeAfterSeconds)
    {
        GameSystems.ShowRewardPopup(new Data.Rewards.Resource(ResourceTypes.Money, (int)MoneyTypes.Coin, coins));
        UIManager.Instance.AddActionCloseFeature(Features.RewardPopup, () => Close(screen));
        Utils.DelayMethod(screen, closeAfterSeconds, () =>
        {
            ClosePopup();
            Close(screen);
        });
    }

    private static void Close(FeatureBaseController screen)
    {
        if (!EngineObject.IsAliveRef(screen) || screen.IsClosing) return;
        screen.CloseMe(static () => UIManager.EnableTouch(false));
    }

    private static void ClosePopup()
    {
        if (!UIManager.Instance.GetAllFeatureActivating().TryGetValue(Features.RewardPopup, out var popup) || !EngineObject.IsAliveRef(popup)) return;
        popup.GetComponent<FeatureBaseController>()?.CloseMe();
    }
}
