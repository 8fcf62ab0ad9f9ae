using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Engine.Timing;
using Game.Core.UI;
using Game.Online;

namespace Game.Shell.Home;

/// <summary>Asks the player to update when the store offers a newer version than this one.</summary>
public static class HomeUpdateCheck
{
    /// <summary>The game setting holding the store page; empty by default, so confirming only quits.</summary>
    public const string StorePageSetting = "store.app_url";

    /// <summary>True when a prompt was shown. An empty remote version, or one not above this build's, shows none; a malformed one is logged.</summary>
    public static bool Run(string? remoteVersion, AppVersion appVersion)
    {
        if (string.IsNullOrWhiteSpace(remoteVersion)) return false;
        if (!AppVersion.TryParse(remoteVersion.Trim(), out var remote))
        {
            Debug.LogWarning($"The remote app version \"{remoteVersion}\" is not a dotted version number; no update prompt.");
            return false;
        }
        if (appVersion.CompareTo(remote) >= 0) return false;
        GameSystems.ShowMessage(GameSystems.Localize("update_version_notice"), GameSystems.Localize("update_version_title"),
            OpenStoreAndQuit, null, Core.Util.EnumBase.MoneyTypes.None, -1, focusYes: true, showCancelButton: false);
        return true;
    }

    public static bool Run() => Run(RemoteConfigManager.appVersionRemote, DeviceInfo.appVersion);

    // The address is a setting handed to the opener as one argument; it only opens plain web links.
    private static void OpenStoreAndQuit()
    {
        var settings = EngineContext.Current.Options.Settings;
        if (settings.TryGetValue(StorePageSetting, out var url) && IsWebLink(url)) DeviceInfo.OpenURL(url);
        else Debug.Log("No store page is set for this build; the update prompt only quits.");
        Application.Quit();
    }

    /// <summary>True for an absolute http or https address: the only links handed to the system's opener.</summary>
    internal static bool IsWebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
