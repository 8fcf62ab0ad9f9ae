using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Hosting;
using Engine.Logging;

namespace Engine.Device;

/// <summary>What the game may ask of the device: identity, app version, language, network, links.</summary>
/// <remarks>
/// Read from <see cref="EngineOptions"/> once, at creation. Settings keys: "app_version" (default 1.0.0),
/// "app_id", "premium", "editor" and "open_links" (true lets <see cref="OpenUrl"/> start the desktop's
/// opener; off by default so headless runs and tests never launch a browser).
/// </remarks>
public sealed class DeviceService
{
    public const string AppVersionSetting = "app_version";
    public const string AppIdSetting = "app_id";
    public const string PremiumSetting = "premium";
    public const string EditorSetting = "editor";
    public const string OpenLinksSetting = "open_links";

    /// <summary>Version used when the settings give none or an unreadable one.</summary>
    public static readonly AppVersion DefaultVersion = new(1, 0, 0);

    public const string DefaultAppId = "com.survivorgame.desktop";

    private readonly string dataDirectory;
    private readonly string? deviceIdOverride;
    private readonly ServiceRegistry? services;
    private string? deviceId;
    private readonly bool offline;
    private readonly Func<bool> networkAvailable;
    private NetworkReachability? reachabilitySet;

    /// <param name="services">The host's services; links are copied to its clipboard.</param>
    /// <param name="uiCulture">The culture of the player's system; the process UI culture when null.</param>
    /// <param name="networkAvailable">Whether the machine has a working network connection, asked at every read of
    /// <see cref="Reachability"/>; the machine's network interfaces when null.</param>
    public DeviceService(EngineOptions options, ServiceRegistry? services = null, CultureInfo? uiCulture = null,
        Func<bool>? networkAvailable = null)
    {
        offline = options.Offline;
        this.networkAvailable = networkAvailable ?? MachineNetworkAvailable;
        this.services = services;
        dataDirectory = options.DataDirectory;
        deviceIdOverride = string.IsNullOrWhiteSpace(options.DeviceIdOverride) ? null : options.DeviceIdOverride;
        Version = ReadVersion(options.Settings);
        AppId = options.Settings.TryGetValue(AppIdSetting, out var id) && id.Length > 0 ? id : DefaultAppId;
        IsPremium = ReadFlag(options.Settings, PremiumSetting);
        IsEditor = ReadFlag(options.Settings, EditorSetting);
        OpensLinks = ReadFlag(options.Settings, OpenLinksSetting);
        SystemLanguage = SystemLanguages.FromCulture(uiCulture ?? options.SystemCulture);
    }

    /// <summary>True where the game would run inside an editor; a plain option on the desktop.</summary>
    public bool IsEditor { get; set; }

    public AppVersion Version { get; }

    public string AppId { get; }

    public bool IsPremium { get; }

    /// <summary>Where the build was installed from; always "desktop".</summary>
    public string InstallerName => "desktop";

    /// <summary>The id of this device: the override of the options, else one made once and kept in the data folder.</summary>
    public string DeviceId => deviceId ??= deviceIdOverride ?? DeviceIdFile.LoadOrCreate(dataDirectory);

    public string DeviceName => Environment.MachineName;

    public string DeviceModel => "Desktop";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The player's system language; settable for tests.</summary>
    public SystemLanguage SystemLanguage { get; set; }

    /// <summary>The machine's network state, always offline when the options say so; a value set at run time (tests) holds instead.</summary>
    public NetworkReachability Reachability
    {
        get
        {
            if (reachabilitySet is { } set) return set;
            if (offline) return NetworkReachability.NotReachable;
            return networkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        }
        set => reachabilitySet = value;
    }

    // A machine whose interfaces cannot be listed is taken as online: the calls that need the network then fail on their own.
    private static bool MachineNetworkAvailable()
    {
        try { return System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable(); }
        catch (System.Net.NetworkInformation.NetworkInformationException) { return true; }
    }

    /// <summary>Whether <see cref="OpenUrl"/> starts the desktop's opener.</summary>
    public bool OpensLinks { get; set; }

    /// <summary>The last link given to <see cref="OpenUrl"/>; null before the first.</summary>
    public string? LastOpenedUrl { get; private set; }

    /// <summary>Logs the link, keeps it, copies it to the clipboard and, when allowed, opens it.</summary>
    /// <remarks>
    /// Never blocks and never throws. Only web and mail links are handed to the opener, so a link
    /// from data cannot start a program or open a local file. The clipboard copy lets the player
    /// paste a link that no browser opened.
    /// </remarks>
    public void OpenUrl(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Debug.LogWarning("A link to open was empty; nothing was opened.");
            return;
        }
        LastOpenedUrl = url;
        Debug.Log($"Opening link {UrlLauncher.ForLog(url)}");
        CopyToClipboard(url);
        if (!OpensLinks) return;
        if (!UrlLauncher.IsLaunchable(url))
            Debug.LogWarning($"The link {UrlLauncher.ForLog(url)} is not a web or mail link; it was not opened.");
        else if (!UrlLauncher.TryLaunch(url, Debug.Logger))
            Debug.LogWarning("No program to open links was found on this desktop; the link is on the clipboard instead.");
    }

    private void CopyToClipboard(string text)
    {
        if (services == null) return;
        var clipboard = services.GetOrAdd<Input.IClipboard>(static () => new Input.MemoryClipboard());
        try { clipboard.Text = text; }
        catch (Exception e) { Debug.LogWarning($"Copying a link to the clipboard failed: {e.Message}"); }
    }

    private static AppVersion ReadVersion(Dictionary<string, string> settings)
    {
        if (!settings.TryGetValue(AppVersionSetting, out var text)) return DefaultVersion;
        if (AppVersion.TryParse(text, out var version)) return version;
        Debug.LogWarning($"The app version '{text}' is not a dotted version; using {DefaultVersion}.");
        return DefaultVersion;
    }

    private static bool ReadFlag(Dictionary<string, string> settings, string key)
    {
        if (!settings.TryGetValue(key, out var text)) return false;
        if (bool.TryParse(text, out var flag)) return flag;
        if (text == "1") return true;
        if (text == "0") return false;
        Debug.LogWarning($"The setting {key}='{text}' is not true or false; it is taken as false.");
        return false;
    }
}
