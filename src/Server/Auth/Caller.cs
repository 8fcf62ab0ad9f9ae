namespace Server.Auth;

/// <summary>Who sent a request: a signed-in account, a signed-out device, or nobody.</summary>
public sealed class Caller
{
    public static readonly Caller Anonymous = new();

    public string? AccountId { get; init; }

    public string? Email { get; init; }

    public string? Name { get; init; }

    public string? DeviceId { get; init; }

    /// <summary>The e-mail has a staff credential.</summary>
    public bool IsStaff { get; init; }

    /// <summary>The e-mail or the device is on the test-device list.</summary>
    public bool IsTestDevice { get; init; }

    public bool IsSignedIn => AccountId != null;

    /// <summary>Who owns what this caller buys: the account, or for a signed-out device "device-" and its id.</summary>
    public string? Owner => AccountId ?? (DeviceId != null ? DeviceOwner(DeviceId) : null);

    public static string DeviceOwner(string deviceId) => "device-" + deviceId;

    public string RequireAccount() => AccountId ?? throw Http.ApiException.Unauthorized();

    public override string ToString() => AccountId ?? (DeviceId != null ? "device" : "anonymous");
}
