using System.Globalization;
using Engine.Device;
using Engine.Logging;
using Engine.Storage;
using Engine.Tasks;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Saves;
using Time = Engine.Timing.Time;

namespace Game.Online;

/// <summary>
/// The cloud save: every save module packed into one blob under the account id, pushed and pulled, and the
/// decision whether a cloud copy replaces the local save, is overwritten by it, or needs the player's choice.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Before a cloud copy replaces anything, the local save is written to a kept file (<see cref="ReplacedSaveKeeper"/>);
/// when that cannot be written nothing is replaced.</item>
/// <item>A failed download is never taken for a missing cloud save: after one, nothing is pushed.</item>
/// <item>Uploads run one at a time; a push asked for during one waits and uploads the newest save after it.</item>
/// </list>
/// </remarks>
public static class PlayerDataSyncManager
{
    public const int CooldownMinutes = 300;
    public const int RestartDelayMilliseconds = 3000;
    public const string NullAccountKey = "login_null_account";
    public const string SyncFailKey = "login_sync_data_fail";
    public const string SyncDoneKey = "login_sync_data_done";
    public const string SyncingKey = "login_syncing_data";
    public const string TakingBackKey = "backup_taking_data";
    public const string OtherDeviceKey = "backup_data_warning";
    public const string OtherDeviceTitleKey = "backup_data_warning_title";
    public const string ConflictOnOpenKey = "conflict_restore_confirm";
    public const string ConflictOnLoginKey = "login_restore_confirm";
    public const string RestoreQuestionKey = "restore_data_question";
    public const string NoCloudDataKey = "restore_no_cloud_data";

    /// <summary>Set by the home screen after it started the first check of the run.</summary>
    public static bool IsFirstCheck
    {
        get => OnlineState.Current.FirstCheckOfRun;
        set => OnlineState.Current.FirstCheckOfRun = value;
    }

    /// <summary>Toasts, boxes, waiting screen and restart; tests set their own.</summary>
    public static ICloudSyncScreens Screens
    {
        get => HostServices.Get<ICloudSyncScreens>(static () => new GameCloudSyncScreens());
        set => HostServices.Set(value);
    }

    /// <summary>Opens the restore screen after a first upload.</summary>
    public static Action? OpenRestoreData { get; set; } = static () =>
        _ = Core.UI.Screens.UIManager.Instance.Show(Core.Util.EnumBase.Features.RestoreData, Core.UI.Screens.UIManager.UIGroupName.Modal_Container, true);

    public static void Init() => Debug.Log("PlayerDataSyncManager: ready.");

    /// <summary>How many push requests are kept; the oldest go first.</summary>
    public const int Capacity = 64;

    /// <summary>The push requests made on this host, oldest first.</summary>
    public static IReadOnlyList<PlayerDataPush> Pushes => OnlineState.Current.Pushes;

    private static CloudSyncState State => CloudSyncState.Current;

    private static string DeviceId => DeviceInfo.deviceUniqueIdentifier;

    /// <summary>The blob's text: every registered module's stored JSON under its key, in registry order.</summary>
    public static string CreateAllData()
    {
        DataPlayer.GetModule(SaveKeys.PlayerSetting);
        var all = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var module in DataPlayer.GetRegisteredModules()?.Values ?? Enumerable.Empty<DataPlayerBase>())
            all[module.type] = module.GetDataJson();
        return PlayerDataBlob.ToText(all);
    }

    /// <summary>Pushes the whole save to the cloud under the account id (or <paramref name="accountIdCustom"/>).</summary>
    public static async Task PushPlayerData(bool ignoreCooldown = false, Action? failedAction = null, Action? successAction = null,
        bool showMessage = true, bool runInBackground = false, string? accountIdCustom = null, bool isLogout = false)
    {
        Record(new PlayerDataPush(ignoreCooldown, showMessage, runInBackground, accountIdCustom, isLogout));
        var screens = Screens;
        string target = string.IsNullOrEmpty(accountIdCustom) ? PlayerDataManager.Account.AccountId ?? "" : accountIdCustom;
        if (target.Length == 0)
        {
            screens.Waiting(false);
            if (showMessage) screens.Toast(NullAccountKey);
            return;
        }
        var state = State;
        if (!ignoreCooldown && state.LastSyncTime != 0 && state.LastSyncTime > Time.time - CooldownMinutes * 60f)
        {
            screens.Waiting(false);
            return;
        }
        if (!runInBackground) screens.Waiting(true);

        var settings = PlayerDataManager.Settings.dataBase;
        settings.LastTimeSyncData = TimeManager.GetNow();
        settings.LastDevice = isLogout ? "" : DeviceId;

        if (!await Upload(target))
        {
            failedAction?.Invoke();
            if (showMessage) screens.Toast(SyncFailKey);
            screens.Waiting(false);
            return;
        }
        if (showMessage) screens.Toast(SyncDoneKey);
        state.LastSyncTime = Time.time;
        if (isLogout)
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.Save();
            await GameTask.Delay(RestartDelayMilliseconds, DelayType.Realtime);
            screens.Waiting(false);
            successAction?.Invoke();
        }
        else
        {
            successAction?.Invoke();
            screens.Waiting(false);
        }
    }

    /// <summary>
    /// Staff push of the local save under <paramref name="accountId"/> (the own account when empty); the server takes
    /// another account's save only from staff, and logs each one.
    /// </summary>
    public static async Task PushPlayerDataAdmin(string? accountId)
    {
        string own = PlayerDataManager.Account.AccountId ?? "";
        string target = string.IsNullOrEmpty(accountId) ? own : accountId.Trim();
        bool stored = target.Length > 0 &&
            (target == own ? await Upload(target) : await CloudStorageManager.PushPlayerDataAdmin(CreateAllData(), target));
        Screens.Toast(stored ? SyncDoneKey : SyncFailKey);
    }

    /// <summary>Pull after a sign-in: a cloud copy goes to <see cref="SyncAllData(string, bool, bool)"/>, none means a first upload.</summary>
    public static async Task GetPlayerData(bool forceGet = false)
    {
        var screens = Screens;
        string id = PlayerDataManager.Account.AccountId ?? "";
        if (id.Length == 0)
        {
            screens.Waiting(false);
            screens.Toast(NullAccountKey);
            return;
        }
        screens.Waiting(true);
        screens.Toast(SyncingKey);
        var download = await CloudStorageManager.GetPlayerData(id);
        switch (download.Result)
        {
            case CloudDownloadResult.Found:
                SyncDownloaded(download.Bytes!, isValidOnOpenGame: false, isLogin: true);
                return;
            case CloudDownloadResult.Failed:
                DownloadFailed();
                return;
        }
        try
        {
            DataPlayer.SaveAllData();
            await PushPlayerData(true, null, null, false, true);
            await ProfileManager.CreateOrUpdateData();
        }
        catch (Exception e) when (e is BackendException or IOException)
        {
            Debug.LogWarning($"The first upload's account row was not written ({e.GetType().Name}).");
        }
        finally
        {
            screens.Waiting(false);
        }
        if (!PlayerDataManager.Account.dataBase.MappingDataToPlayGame)
            screens.Ask(RestoreQuestionKey, null, () => OpenRestoreData?.Invoke(), static () => { });
    }

    /// <summary>The first home start of a run: the cloud copy is checked against the local save.</summary>
    public static async Task ValidDataOnOpenGame()
    {
        string id = PlayerDataManager.Account.AccountId ?? "";
        if (!ProfileManager.IsLogon || id.Length == 0) return;
        var download = await CloudStorageManager.GetPlayerData(id);
        switch (download.Result)
        {
            case CloudDownloadResult.Found:
                SyncDownloaded(download.Bytes!, isValidOnOpenGame: true, isLogin: false);
                return;
            case CloudDownloadResult.Failed:
                DownloadFailed();
                return;
        }
        PushPlayerData(true, null, null, true, true).Forget();
        ProfileManager.CreateOrUpdateData().Forget();
        Screens.Waiting(false);
    }

    /// <summary>
    /// Replaces the local save with the cloud copy of <paramref name="accountId"/>, as a fresh start would hold it: modules
    /// the copy lacks start from their defaults. <paramref name="adopt"/> runs before anything is stored, so the store
    /// holds either the old save or the whole restored one. False (with a message) when there is no copy or it cannot be
    /// read or taken. The caller pushes and restarts.
    /// </summary>
    public static async Task<bool> RestorePlayerData(string accountId, Action? adopt = null)
    {
        var screens = Screens;
        if (string.IsNullOrEmpty(accountId))
        {
            screens.Waiting(false);
            screens.Toast(NullAccountKey);
            return false;
        }
        screens.Waiting(true);
        screens.Toast(SyncingKey);
        var download = await CloudStorageManager.GetPlayerData(accountId);
        if (download.Result == CloudDownloadResult.Missing)
        {
            screens.Toast(NoCloudDataKey);
            return false;
        }
        if (download.Result == CloudDownloadResult.Failed || !PlayerDataBlob.TryRead(download.Bytes, out var modules) ||
            !ApplyAll(modules, save: true, resetMissing: true, adopt))
        {
            DownloadFailed();
            return false;
        }
        return true;
    }

    /// <summary>Decides what a downloaded cloud copy does to the local save.</summary>
    public static void SyncAllData(string text, bool isValidOnOpenGame, bool isLogin)
    {
        if (!PlayerDataBlob.TryParse(text, out var modules))
        {
            DownloadFailed();
            return;
        }
        Decide(modules, isValidOnOpenGame, isLogin);
    }

    /// <summary>
    /// Hands every member to the module of its key, after keeping the replaced local save, all stored together; false
    /// when nothing was replaced. With <paramref name="resetMissing"/> modules the copy lacks start from their defaults;
    /// <paramref name="beforeSave"/> changes the modules once more before they are stored.
    /// </summary>
    internal static bool ApplyAll(IReadOnlyDictionary<string, string> modules, bool save = true, bool resetMissing = false, Action? beforeSave = null)
    {
        if (ReplacedSaveKeeper.Keep(CreateAllData()) == null) return false;
        DataPlayer.SaveTogether(() =>
        {
            foreach (var (key, text) in modules)
            {
                if (DataPlayer.GetModule(key) is { } module) module.SynchronizeData(text);
                else Debug.LogWarning($"The cloud save's member \"{key}\" names no save module; skipped.");
            }
            if (resetMissing)
            {
                foreach (var module in DataPlayer.GetRegisteredModules()?.Values.ToList() ?? new List<DataPlayerBase>())
                    if (!modules.ContainsKey(module.type)) module.Clear();
            }
            beforeSave?.Invoke();
            if (save) DataPlayer.SaveAllData();
        });
        return true;
    }

    private static void SyncDownloaded(byte[] bytes, bool isValidOnOpenGame, bool isLogin)
    {
        if (PlayerDataBlob.TryRead(bytes, out var modules)) Decide(modules, isValidOnOpenGame, isLogin);
        else DownloadFailed();
    }

    private static void Decide(IReadOnlyDictionary<string, string> modules, bool isValidOnOpenGame, bool isLogin)
    {
        var screens = Screens;
        var cloud = CloudSettings(modules);
        string cloudDevice = cloud?.LastDevice ?? "";
        long cloudTime = cloud?.LastTimeSyncData ?? 0;

        if (isValidOnOpenGame && cloudDevice.Length == 0 && cloudTime != 0)
        {
            screens.Waiting(true);
            screens.Toast(TakingBackKey);
            ApplyAndPush(modules, restartLater: true);
            return;
        }
        if (cloudDevice.Length > 0 && cloudDevice != DeviceId)
        {
            screens.Ask(OtherDeviceText(), OtherDeviceTitleKey,
                () =>
                {
                    if (isLogin) screens.SignOut();
                    else screens.Quit();
                },
                () => screens.Ask(isValidOnOpenGame ? ConflictOnOpenKey : ConflictOnLoginKey, null,
                    () => ApplyAndPush(modules, restartLater: false),
                    () =>
                    {
                        if (!isValidOnOpenGame)
                        {
                            screens.SignOut();
                            return;
                        }
                        PushPlayerData(true, null, null, false, true).Forget();
                        screens.Waiting(false);
                    }));
            return;
        }
        if (isValidOnOpenGame)
        {
            PushPlayerData(true, null, null, false, true).Forget();
            screens.Waiting(false);
            return;
        }
        ApplyAndPush(modules, restartLater: true);
    }

    /// <summary>This device's own last push time, as the warning shows it; "..." before the first.</summary>
    internal static string OwnLastPushText()
    {
        long seconds = PlayerDataManager.Settings.dataBase.LastTimeSyncData;
        return seconds == 0 ? "..."
            : DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime.ToString("yyyy/MM/dd hh:mm:ss", CultureInfo.InvariantCulture);
    }

    private static string OtherDeviceText() =>
        string.Format(CultureInfo.InvariantCulture, Core.UI.GameSystems.Localize(OtherDeviceKey), OwnLastPushText());

    private static PlayerSettingData? CloudSettings(IReadOnlyDictionary<string, string> modules) =>
        modules.TryGetValue(SaveKeys.PlayerSetting, out var text) &&
        DataPlayerBase.JsonConvertSettings.TryDeserialize<PlayerSettingData>(text, out var settings) ? settings : null;

    private static void ApplyAndPush(IReadOnlyDictionary<string, string> modules, bool restartLater)
    {
        var screens = Screens;
        if (!ApplyAll(modules))
        {
            screens.Waiting(false);
            screens.Toast(SyncFailKey);
            return;
        }
        PushPlayerData(true, () => screens.Waiting(false), () =>
        {
            if (!restartLater)
            {
                screens.Restart();
                return;
            }
            screens.Waiting(true);
            RestartLater().Forget();
        }, true, false).Forget();
    }

    private static async Task RestartLater()
    {
        await GameTask.Delay(RestartDelayMilliseconds, DelayType.Realtime);
        Screens.Restart();
    }

    // Nothing is pushed after a failed download: the cloud may hold a newer copy. The next home start tries again.
    private static void DownloadFailed()
    {
        Screens.Waiting(false);
        Screens.Toast(SyncFailKey);
        if (IsFirstCheck) IsFirstCheck = false;
    }

    private static Task<bool> Upload(string target)
    {
        var state = State;
        if (state.Waiting is { } waiting && waiting.Target == target) return waiting.Task;
        var before = state.Newest;
        var slot = new CloudUploadSlot(target);
        bool queued = before is { IsCompleted: false };
        if (queued) state.Waiting = slot;
        slot.Task = RunUpload(slot, queued ? before : null);
        state.Newest = slot.Task;
        return slot.Task;
    }

    private static async Task<bool> RunUpload(CloudUploadSlot slot, Task<bool>? before)
    {
        if (before != null)
        {
            try
            {
                await before;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Debug.LogException(e, "The previous cloud upload failed");
            }
        }
        var state = State;
        if (state.Waiting == slot) state.Waiting = null;
        return await CloudStorageManager.PushPlayerData(CreateAllData(), slot.Target, null, null);
    }

    private static void Record(PlayerDataPush push)
    {
        var pushes = OnlineState.Current.Pushes;
        if (pushes.Count == Capacity) pushes.RemoveAt(0);
        pushes.Add(push);
    }
}
