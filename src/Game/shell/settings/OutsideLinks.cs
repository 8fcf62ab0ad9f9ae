using Engine.Hosting;
using Engine.Logging;
using Game.Core.UI;
using Game.Online;

namespace Game.Shell.Settings;

/// <summary>The settings screen's links out of the game (support form, social page, chat invite).</summary>
/// <remarks>
/// Their addresses are host settings, empty by default, so the game ships no public address. This build reaches no
/// site: the address is written to the log instead of being handed to a browser, and the player is told the link
/// needs the internet.
/// </remarks>
public static class OutsideLinks
{
    public const string SupportSetting = "link.support";
    public const string SocialSetting = "link.social";

    /// <summary>The address the host settings give under <paramref name="settingKey"/>; empty when none.</summary>
    public static string Address(string settingKey) =>
        EngineContext.Current.Options.Settings.TryGetValue(settingKey, out var address) ? address.Trim() : "";

    /// <summary>Logs where the link would lead and shows "internet_required"; opens nothing.</summary>
    public static void Open(string settingKey, string what)
    {
        string address = Address(settingKey);
        Debug.Log(address.Length == 0
            ? $"The {what} link has no address configured (\"{settingKey}\"); nothing is opened."
            : $"The {what} link would open {address}; this build opens no links.");
        GameSystems.ShowSimpleMessage(ProfileManager.InternetRequiredKey);
    }
}
