namespace Game.Online;

/// <summary>Developer builds: a tester is an e-mail or device id on the loaded test-device list (<see cref="AdminManager.DevicesTest"/>).</summary>
public sealed class ListedTestDevices : ITestDeviceCheck
{
    public bool IsTestDevice(string? email, string? deviceId)
    {
        foreach (var entry in AdminManager.DevicesTest)
        {
            if (string.IsNullOrEmpty(entry)) continue;
            if (string.Equals(entry, email, StringComparison.OrdinalIgnoreCase) || string.Equals(entry, deviceId, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
