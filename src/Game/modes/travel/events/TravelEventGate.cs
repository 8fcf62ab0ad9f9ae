using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Events;

/// <summary>The gate of the travel event buttons: the travel feature unlocked, the player signed in, the account not blocked.</summary>
internal static class TravelEventGate
{
    public static bool IsUnlocked => UnlockFeatureService.IsUnlockFeature(Features.Travel);

    /// <summary>Opens <paramref name="screen"/> in the modal group, or says which gate refused.</summary>
    public static void Open(Features screen)
    {
        if (!IsUnlocked)
        {
            GameSystems.ShowFormattedMessage(OpenFeatureController.RequireReachStageKey, UnlockFeatureService.GetUnlockValue(Features.Travel));
            return;
        }
        // A courtesy gate on the player's own, editable save: the server refuses a blocked account's writes itself.
        if (!OpenFeatureController.PassesLogin() || !OpenFeatureController.PassesAccountBlock()) return;
        _ = UIManager.Instance.Show(screen, UIManager.UIGroupName.Modal_Container);
    }
}
