using Newtonsoft.Json;

namespace Game.Online;

/// <summary>A "test_device" row: a device or account allowed the cheat menu.</summary>
[BackendTable("test_device")]
public sealed class TestDeviceModel
{
    [JsonProperty("device", Order = 0)]
    public string? Device { get; set; }
}
