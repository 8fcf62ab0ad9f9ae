using Engine.Hosting;

namespace Game.Data.Config.Holders;

/// <summary>Address and public key of the relational backend.</summary>
/// <remarks>
/// The shipped asset holds placeholders for the local services. A build's real values come from the host settings
/// <see cref="UrlSetting"/> and <see cref="KeySetting"/> (see <see cref="Effective"/>), so no key is committed. The
/// key is never logged: <see cref="ToString"/> leaves it out.
/// </remarks>
public sealed class BackendSettings
{
    public const string UrlSetting = "backend.url";
    public const string KeySetting = "backend.anon_key";

    /// <summary>What the shipped asset holds in place of a real address: the backend run locally.</summary>
    public const string PlaceholderUrl = "http://127.0.0.1:54321";

    /// <summary>What the shipped asset holds in place of a real key.</summary>
    public const string PlaceholderKey = "local-anon-key";

    public string BackendURL = PlaceholderUrl;
    public string BackendAnonKey = PlaceholderKey;

    /// <summary>The settings in force: the host settings' values where given, the asset's otherwise.</summary>
    public BackendSettings Effective(IReadOnlyDictionary<string, string>? hostSettings = null)
    {
        hostSettings ??= EngineContext.CurrentOrNull?.Options.Settings;
        return new BackendSettings
        {
            BackendURL = Pick(hostSettings, UrlSetting, BackendURL),
            BackendAnonKey = Pick(hostSettings, KeySetting, BackendAnonKey),
        };
    }

    /// <summary>Whether the key is the shipped placeholder rather than a real key.</summary>
    public bool HasPlaceholderKey => BackendAnonKey == PlaceholderKey;

    public override string ToString() => $"backend at {BackendURL} (key hidden)";

    private static string Pick(IReadOnlyDictionary<string, string>? settings, string key, string fallback) =>
        settings != null && settings.TryGetValue(key, out var value) && !string.IsNullOrWhiteSpace(value) ? value : fallback;
}
