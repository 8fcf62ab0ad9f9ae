using Engine.Tests.Support;
using System.Globalization;
using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Engine.Tests.Storage;

namespace Engine.Tests.Device;

public sealed class DeviceServiceTests : IDisposable
{
    private readonly TempFolderHost host;

    public DeviceServiceTests() => host = new TempFolderHost();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a separate service over the host's data folder and services. The settings are filled
    /// in before construction, and a null culture or network leaves the service to use the real
    /// machine.
    /// </summary>
    private DeviceService Service(Action<EngineOptions>? configure = null, CultureInfo? culture = null, Func<bool>? network = null)
    {
        // Fresh options keep one test's settings out of the options that the running host holds.
        var options = new EngineOptions { DataDirectory = host.Options.DataDirectory };
        configure?.Invoke(options);
        return new DeviceService(options, host.Host.Context.Services, culture, network);
    }

    [Fact]
    public void AppFactsComeFromTheSettings()
    {
        var service = Service(o =>
        {
            o.Settings["app_version"] = "2.3.1";
            o.Settings["app_id"] = "com.example.survivor";
            o.Settings["premium"] = "true";
        });

        Assert.Equal(new AppVersion(2, 3, 1), service.Version);
        Assert.Equal("com.example.survivor", service.AppId);
        Assert.True(service.IsPremium);
        Assert.Equal("desktop", service.InstallerName);
    }

    [Fact]
    public void AppFactsHaveDefaultsWithoutSettings()
    {
        var service = Service();

        Assert.Equal("1.0.0", service.Version.ToString());
        Assert.Equal(DeviceService.DefaultAppId, service.AppId);
        Assert.False(service.IsPremium);
        Assert.False(service.IsEditor);
    }

    /// <summary>
    /// Each row spoils one setting, and the other keeps its default, so both assertions hold in
    /// either row. A bad value must neither throw nor pass silently.
    /// </summary>
    [Theory]
    [InlineData("app_version", "1.2-beta", "dotted version")]
    [InlineData("premium", "maybe", "not true or false")]
    public void UnreadableSettingFallsBackWithAWarning(string key, string value, string logged)
    {
        var service = Service(o => o.Settings[key] = value);

        Assert.Equal(DeviceService.DefaultVersion, service.Version);
        Assert.False(service.IsPremium);
        Assert.True(host.Log.Contains(logged, LogLevel.Warning));
    }

    [Fact]
    public void DeviceDescribesTheDesktop()
    {
        var service = Service();

        Assert.Equal("Desktop", service.DeviceModel);
        Assert.Equal(Environment.MachineName, service.DeviceName);
        Assert.False(string.IsNullOrWhiteSpace(service.OperatingSystem));
    }

    [Fact]
    public void LanguageComesFromTheSystemCulture()
    {
        Assert.Equal(SystemLanguage.Vietnamese, Service(culture: new CultureInfo("vi-VN")).SystemLanguage);
        // Without a culture the service follows CurrentUICulture, the display language, and not
        // CurrentCulture, which governs number and date formats.
        Assert.Equal(SystemLanguages.FromCulture(CultureInfo.CurrentUICulture), Service().SystemLanguage);
    }

    /// <summary>
    /// The offline option wins: with offline true the result is NotReachable even though the
    /// machine reports a connection. Otherwise the machine's answer decides.
    /// </summary>
    [Theory]
    [InlineData(false, true, NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData(false, false, NetworkReachability.NotReachable)]
    [InlineData(true, true, NetworkReachability.NotReachable)]
    public void NetworkFollowsTheMachineUnlessTheOptionsSayOffline(bool offline, bool machineOnline, NetworkReachability expected) =>
        Assert.Equal(expected, Service(o => o.Offline = offline, network: () => machineOnline).Reachability);

    [Fact]
    public void TheMachineIsAskedAtEveryRead()
    {
        bool online = true;
        // The lambda captures the variable itself, so changing online later changes the next
        // answer. A service that cached its first reading would fail the last assertion.
        var service = Service(network: () => online);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, service.Reachability);

        online = false;

        Assert.Equal(NetworkReachability.NotReachable, service.Reachability);
    }

    [Fact]
    public void TestsCanTakeTheNetworkAwayAtRunTime()
    {
        // Reachable is set first because the machine running the tests may have no network.
        // Assigned values then replace the machine's answer at both steps.
        DeviceInfo.Service.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, DeviceInfo.internetReachability);
        DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, DeviceInfo.internetReachability);
    }

    [Fact]
    public void OpeningALinkLogsKeepsAndCopiesIt()
    {
        // The query carries an email address, so the test can tell a full copy of the link from a
        // shortened one.
        const string link = "https://example.com/store?id=game&email=player@example.com";

        DeviceInfo.OpenURL(link);

        Assert.Equal(link, DeviceInfo.lastOpenedURL);
        Assert.Equal(link, Engine.Input.Clipboard.Text);
        Assert.True(host.Log.Contains("https://example.com/store", LogLevel.Info));
        // The log gets the address without its query, which may hold personal data, while
        // LastOpenedUrl and the clipboard keep the whole link.
        Assert.False(host.Log.Contains("player@example.com"));
    }

    [Fact]
    public void OpeningALinkNeverThrows()
    {
        // The clipboard is swapped before any link is opened, so copying fails with an exception
        // that OpenUrl has to turn into a warning.
        host.Host.Context.Services.Set<Engine.Input.IClipboard>(new BrokenClipboard());
        var service = DeviceInfo.Service;
        // Launching is switched on to reach the link check. None of the links below is http, https
        // or mailto, so no program starts.
        service.OpensLinks = true;

        service.OpenUrl("");
        service.OpenUrl("file:///etc/passwd");
        service.OpenUrl("not a link at all");

        // The link is remembered although it could be neither copied nor launched.
        Assert.Equal("not a link at all", service.LastOpenedUrl);
        Assert.True(host.Log.Contains("no clipboard", LogLevel.Warning));
        Assert.True(host.Log.Contains("not a web or mail link", LogLevel.Warning));
    }

    /// <summary>
    /// The scheme decides: http, https and mailto pass. Paths, option-like text such as --help, and
    /// schemes such as file, javascript and market are refused, since the system could act on them
    /// as something other than a page or a mail.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/page", true)]
    [InlineData("http://example.com", true)]
    [InlineData("mailto:support@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("market://details?id=game", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndMailLinksMayBeLaunched(string url, bool launchable) =>
        Assert.Equal(launchable, UrlLauncher.IsLaunchable(url));

    [Fact]
    public void DesktopTakesTheAndroidBranch()
    {
        // IsAndroid and IsDesktop are true together. Code that tests IsAndroid therefore runs on
        // desktop too, and desktop-specific behaviour has to ask for IsDesktop.
        Assert.True(Platform.IsAndroid);
        Assert.False(Platform.IsIOS);
        Assert.True(Platform.IsDesktop);
        Assert.True(Platform.HasBackKey);
        Assert.False(Platform.IsEditor);
    }

    [Fact]
    public void EditorIsAnOption()
    {
        // This host opens while the fixture's own is still alive, and Platform answers from the
        // newer one.
        using var editor = new TempFolderHost(configure: o => o.Settings["editor"] = "true");
        Assert.True(Platform.IsEditor);
    }

    /// <summary>
    /// Reads succeed and writes throw, which isolates the failure to the copying step.
    /// </summary>
    private sealed class BrokenClipboard : Engine.Input.IClipboard
    {
        public string Text
        {
            get => "";
            set => throw new InvalidOperationException("no clipboard");
        }
    }
}
