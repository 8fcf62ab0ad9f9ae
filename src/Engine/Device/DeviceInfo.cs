using Engine.Hosting;

namespace Engine.Device;

/// <summary>Device and app facts of the running host, under their familiar names.</summary>
/// <remarks>A facade over the host's <see cref="DeviceService"/>, made from the host's options on first use.</remarks>
public static class DeviceInfo
{
    /// <summary>The host's device service.</summary>
    public static DeviceService Service
    {
        get
        {
            var context = EngineContext.Current;
            return context.Services.GetOrAdd(() => new DeviceService(context.Options, context.Services));
        }
    }

    /// <summary>The application's version as text, such as "1.0.0".</summary>
    public static string version => Service.Version.ToString();

    /// <summary>The application's version, for comparisons.</summary>
    public static AppVersion appVersion => Service.Version;

    /// <summary>The application's id (its store id).</summary>
    public static string identifier => Service.AppId;

    public static bool isPremium => Service.IsPremium;

    public static string installerName => Service.InstallerName;

    /// <summary>Made once per data folder and kept; wiping the settings keeps it.</summary>
    public static string deviceUniqueIdentifier => Service.DeviceId;

    public static string deviceName => Service.DeviceName;

    public static string deviceModel => Service.DeviceModel;

    public static string operatingSystem => Service.OperatingSystem;

    public static SystemLanguage systemLanguage => Service.SystemLanguage;

    public static NetworkReachability internetReachability => Service.Reachability;

    /// <summary>Logs and keeps the link, copies it to the clipboard and opens it when the host allows.</summary>
    public static void OpenURL(string url) => Service.OpenUrl(url);

    /// <summary>The last link given to <see cref="OpenURL"/>; null before the first.</summary>
    public static string? lastOpenedURL => Service.LastOpenedUrl;
}
