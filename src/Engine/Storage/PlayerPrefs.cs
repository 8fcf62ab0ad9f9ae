using Engine.Hosting;

namespace Engine.Storage;

/// <summary>The familiar player-prefs API over the running host's settings store.</summary>
/// <remarks>
/// The store is "settings.db" in the data folder, opened on first use; a host may set another
/// <see cref="ISettingsStore"/> (such as <see cref="MemorySettingsStore"/>) before that.
/// <see cref="Save"/> returns before the disk write ends; disposing the host waits for it.
/// </remarks>
public static class PlayerPrefs
{
    /// <summary>File name of the settings store inside the data folder.</summary>
    public const string FileName = "settings.db";

    private static ISettingsStore Store =>
        EngineContext.Current.Services.GetOrAdd<ISettingsStore>(
            () => new SettingsStore(Path.Combine(EngineContext.Current.Options.DataDirectory, FileName),
                EngineContext.Current.Services.TryGet<SettingsSalvageRule>()?.Accepts));

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Deletes every key of the store.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Makes every change so far durable, as one atomic unit.</summary>
    public static void Save() => Store.Save();

    /// <summary>Keeps the entry under <paramref name="key"/> aside, unchanged, when the key is next saved (see <see cref="ISettingsStore.KeepAside"/>).</summary>
    public static void KeepAside(string key, string reason) => Store.KeepAside(key, reason);

    /// <summary>Why the store holds an entry under <paramref name="key"/> it cannot read; null when it holds none.</summary>
    public static string? UnreadableReason(string key) => Store.UnreadableReason(key);

    /// <summary>How the store's file could be opened this run.</summary>
    public static SettingsOpenReport OpenReport => Store.OpenReport;
}
