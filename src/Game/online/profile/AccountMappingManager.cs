using Engine.Device;
using Engine.Logging;
using Engine.Tasks;
using Game.Data.Saves;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>
/// Taking over an older account: the server checks the old account's e-mail and password and copies its cloud save
/// onto the signed-in account's; this device then restores that copy, adopts it under the signed-in user and restarts.
/// </summary>
/// <remarks>
/// The old account's id never reaches the game. The adoption marks (account id, e-mail, the adopted flag, this device as
/// the last writer) are stored together with the restored modules, so a failed push leaves the signed-in account's
/// data, which a later push uploads.
/// </remarks>
public static class AccountMappingManager
{
    public const string AdoptPath = "files/" + CloudStorageManager.Folder + "/adopt";

    private enum Answer
    {
        Copied,
        NoCloudSave,
        NotFound,
        Failed,
    }

    /// <summary>Looks the older account up by <paramref name="userEmail"/> and <paramref name="password"/>; <paramref name="onFail"/> when refused.</summary>
    public static async Task CheckUserEmail(string userEmail, string password, Action? onFail)
    {
        var screens = PlayerDataSyncManager.Screens;
        string email = userEmail.Trim();
        screens.Waiting(true);
        try
        {
            var answer = await Ask(email, password);
            if (answer == Answer.NotFound)
            {
                onFail?.Invoke();
                return;
            }
            if (answer == Answer.Failed)
            {
                screens.Waiting(false);
                screens.Toast(PlayerDataSyncManager.SyncFailKey);
                return;
            }
            if (answer == Answer.Copied)
            {
                if (!await PlayerDataSyncManager.RestorePlayerData(PlayerDataManager.Account.AccountId ?? "", MarkAdopted)) return;
            }
            else
            {
                screens.Toast(PlayerDataSyncManager.NoCloudDataKey);
                DataPlayer.SaveTogether(() =>
                {
                    MarkAdopted();
                    DataPlayer.SaveAllData();
                });
            }
            DataPlayer.LoadAllData();
            PushAndRestart(screens);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogException(e, "Taking over an older account failed");
            screens.Waiting(false);
            screens.Toast(PlayerDataSyncManager.SyncFailKey);
        }
    }

    private static async Task<Answer> Ask(string email, string password)
    {
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client) return Answer.Failed;
        var body = new JObject { ["email"] = email, ["password"] = password };
        var reply = await client.PostAsync(AdoptPath, body.ToString(Formatting.None));
        if (reply.Status == 404) return Answer.NotFound;
        if (!reply.IsSuccess)
        {
            Debug.LogWarning($"The older account could not be looked up (status {reply.Status}).");
            return Answer.Failed;
        }
        return JObject.Parse(reply.Text).Value<bool>("copied") ? Answer.Copied : Answer.NoCloudSave;
    }

    // The restored modules become the signed-in account's before they are stored.
    private static void MarkAdopted()
    {
        var account = PlayerDataManager.Account;
        if (CloudLoginManager.cloudUser is { } user)
        {
            account.SetAccountId(user.UserId);
            account.SetAccountEmail(user.Email);
        }
        account.dataBase.MappingDataToPlayGame = true;
        PlayerDataManager.Settings.dataBase.LastDevice = DeviceInfo.deviceUniqueIdentifier;
    }

    private static void PushAndRestart(ICloudSyncScreens screens)
    {
        string accountId = PlayerDataManager.Account.AccountId ?? "";
        PlayerDataSyncManager.PushPlayerData(true, () => screens.Waiting(false), () =>
        {
            screens.Waiting(true);
            RestartLater(screens).Forget();
        }, showMessage: false, runInBackground: true, accountIdCustom: accountId).Forget();
    }

    private static async Task RestartLater(ICloudSyncScreens screens)
    {
        await GameTask.Delay(PlayerDataSyncManager.RestartDelayMilliseconds, DelayType.Realtime);
        screens.Restart();
    }
}
