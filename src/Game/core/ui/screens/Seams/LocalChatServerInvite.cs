using Engine.Device;
using Engine.Hosting;
using Engine.Logging;

namespace Game.Core.UI.Screens.Seams;

/// <summary>Opens the chat-server invitation named by the host's "chat_server_url" setting in the desktop's browser.</summary>
/// <remarks>
/// The link must be an absolute https address; anything else is logged and not opened, so an edited settings
/// file cannot point the opener at a local file or a program. The link goes to the engine's opener as it
/// stands, one argument, never through a shell.
/// </remarks>
public sealed class LocalChatServerInvite : IChatServerInvite
{
    public const string UrlSetting = "chat_server_url";

    public void OpenDiscord()
    {
        var url = InviteUrl();
        if (url != null) DeviceInfo.OpenURL(url);
    }

    /// <summary>The configured link when it is an absolute https address; otherwise null, logged.</summary>
    public static string? InviteUrl()
    {
        if (!EngineContext.Current.Options.Settings.TryGetValue(UrlSetting, out var text) || string.IsNullOrWhiteSpace(text))
        {
            Debug.LogWarning($"No chat server link is set (setting \"{UrlSetting}\"); nothing was opened.");
            return null;
        }
        if (!IsSafeLink(text))
        {
            Debug.LogWarning($"The chat server link (setting \"{UrlSetting}\") is not an absolute https address; nothing was opened.");
            return null;
        }
        return text.Trim();
    }

    /// <summary>True for an absolute https address with a host and no user name or password in it.</summary>
    public static bool IsSafeLink(string? text) =>
        Uri.TryCreate(text?.Trim(), UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttps
        && uri.Host.Length > 0
        && uri.UserInfo.Length == 0;
}
