using Engine.Device;
using Engine.Tasks;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Online.ForceUpdate;

/// <summary>Opens the force-update screen when the store offers a newer version than this one.</summary>
/// <remarks>Nothing in the game runs the check by itself; the home screen's own notice tells of a new version.</remarks>
public static class ForceUpdateService
{
    /// <summary>Starts the check against <paramref name="remoteVersion"/> and returns; a text that is no dotted version is logged.</summary>
    public static void CheckVersion(string remoteVersion) => Check(remoteVersion, DeviceInfo.appVersion).Forget();

    /// <summary>True when the screen was opened: <paramref name="installed"/> is older than <paramref name="remoteVersion"/>.</summary>
    /// <exception cref="FormatException">Either text is not a dotted version of two to four parts.</exception>
    public static async Task<bool> Check(string remoteVersion, AppVersion installed)
    {
        var remote = ParseVersion(remoteVersion);
        if (installed.CompareTo(remote) >= 0) return false;
        await UIManager.Instance.Show(Features.ForceUpdate, UIManager.UIGroupName.Modal_Container, false,
            new ForceUpdateProperty { newVersion = remoteVersion.Trim() });
        return true;
    }

    /// <summary>A dotted version of two to four whole parts.</summary>
    /// <exception cref="FormatException">The text is anything else.</exception>
    public static AppVersion ParseVersion(string? text)
    {
        int parts = text == null ? 0 : text.Trim().Split('.').Length;
        if (parts < 2 || !AppVersion.TryParse(text, out var version))
            throw new FormatException($"'{text}' is not a version of two to four parts such as 1.2.3.");
        return version;
    }
}
