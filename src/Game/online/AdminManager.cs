namespace Game.Online;

/// <summary>Staff and test-device lookups. Without the backend nobody is an admin and no test device is listed.</summary>
/// <remarks>The admin answer only shows or hides a button; any admin action is checked by the server, never by this client.</remarks>
public static class AdminManager
{
    public const string AdminEvent = "AdminManagerEvent";

    /// <summary>Test device ids or e-mails; stays empty (no list ships with the game).</summary>
    public static IReadOnlyList<string> DevicesTest => OnlineState.Current.DevicesTest;

    /// <summary>The tester check behind the developer controls; answers no in release builds.</summary>
    public static ITestDeviceCheck TestDeviceCheck
    {
        get => OnlineState.Current.TestDeviceCheck;
        set => OnlineState.Current.TestDeviceCheck = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>True when <paramref name="email"/> or <paramref name="deviceId"/> belongs to a tester, as <see cref="TestDeviceCheck"/> answers.</summary>
    public static bool IsTestDevice(string? email, string? deviceId) => TestDeviceCheck.IsTestDevice(email, deviceId);

    public static Task InitAdmin() => StandIn.Completed("AdminManager.InitAdmin: no backend; not an admin.");

    public static Task InitTestDevice()
    {
        var state = OnlineState.Current;
        if (state.TestDevicesLoaded) return Task.CompletedTask;
        state.TestDevicesLoaded = true;
        return StandIn.Completed("AdminManager.InitTestDevice: no backend; no test devices.");
    }
}
