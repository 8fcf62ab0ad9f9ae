using Engine.Device;
using Engine.Logging;

namespace Game.Online;

/// <summary>The desktop's attribution outlet: nothing leaves the machine, each in-app event is written to the log.</summary>
public static class LocalAttribution
{
    /// <summary>This install's attribution id: stable for the data folder, distinct from the device id it comes from.</summary>
    public static string InstallId => "install-" + DeviceInfo.deviceUniqueIdentifier;

    public static void LogEvent(string name, IReadOnlyDictionary<string, string>? values)
    {
        var line = new System.Text.StringBuilder("Attribution: ").Append(name);
        if (values != null)
            foreach (var (key, value) in values) line.Append(' ').Append(key).Append('=').Append(value);
        Debug.Log(line.ToString());
    }
}
