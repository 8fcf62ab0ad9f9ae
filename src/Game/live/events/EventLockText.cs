using System.Globalization;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Events;

/// <summary>The lock hint of an event button: "Reach stage {0} to unlock." with the feature's stage.</summary>
public static class EventLockText
{
    public static string Of(Features feature)
    {
        if (!UnlockFeatureService.HasRow(feature)) return "";
        string format = GameSystems.Localize(OpenFeatureController.RequireReachStageKey);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, UnlockFeatureService.GetUnlockValue(feature));
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
