using Engine.Device;
using Engine.Logging;
using Game.Shell.Settings;

namespace Game.Shell.Rating;

/// <summary>The game's page in the store: the app-details address (a host setting, empty by default) followed by the app's id.</summary>
/// <remarks>This build opens no browser: the page's address is written to the log instead.</remarks>
public static class StorePage
{
    public const string AppDetailsSetting = "link.store_app_details";

    /// <summary>The page's address; empty when no app-details address is configured.</summary>
    public static string Address()
    {
        string details = OutsideLinks.Address(AppDetailsSetting);
        return details.Length == 0 ? "" : details + DeviceInfo.identifier;
    }

    /// <summary>Asks for the store page; logs where it would lead and opens nothing.</summary>
    public static void Open()
    {
        string address = Address();
        Debug.Log(address.Length == 0
            ? $"Store page requested; no app-details address is configured (\"{AppDetailsSetting}\"), nothing is opened."
            : $"Store page requested: {address}; this build opens no links.");
    }
}
