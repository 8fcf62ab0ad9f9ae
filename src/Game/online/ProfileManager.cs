using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;
using Game.Core.Time;
using Game.Data.Saves;
using Game.Heroes;
using Game.Heroes.Roster;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>
/// The sign-in and profile facade: whether the player is signed in, the interactive sign-in and the sign-out, the
/// signed-in user copied into the account module, and the player's "account" row with its progress figures and block flag.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The sign-out uploads the save while the sign-in still holds (the server takes uploads only from the owner),
/// then signs out; a failed upload deletes nothing and leaves the player signed out in the running game.</item>
/// <item>The row's block flag is the server's: it is taken into the account module both ways, and nothing is
/// written while the account is blocked.</item>
/// <item>Battle counts above the row's 32-bit columns are clamped, not cut.</item>
/// </list>
/// </remarks>
public static class ProfileManager
{
    public const string InternetRequiredKey = "internet_required";
    public const string BlockedFeatureKey = "account_blocked_feature";

    /// <summary>The cloud suite is ready and a user is signed in.</summary>
    public static bool IsLogon => TrackingService.IsInitCloud && CloudLoginManager.cloudUser != null;

    /// <summary>The cached "account" row of this account; null until a read reached the backend.</summary>
    public static ProfileModel? ProfileData
    {
        get => ProfileState.Current.ProfileData;
        set => ProfileState.Current.ProfileData = value;
    }

    /// <summary>The account module's flag, or the cached row's.</summary>
    public static bool IsBlocked => PlayerDataManager.Account.dataBase.IsLocked || ProfileData?.IsBlock == true;

    private static ICloudSyncScreens Screens => PlayerDataSyncManager.Screens;

    /// <summary>Signs in; on success the account takes the user and the cloud pull starts, then <paramref name="callback"/> runs.</summary>
    public static Task Login(Action? callback = null, bool forceLogin = false)
    {
        if (IsLogon && !forceLogin) return Task.CompletedTask;
        var screens = Screens;
        if (!TrackingService.IsInitCloud || !GameSystems.IsInternetConnection())
        {
            Debug.Log("ProfileManager.Login: the online services are not reachable.");
            screens.Toast(InternetRequiredKey);
            return Task.CompletedTask;
        }
        screens.Waiting(true);
        try
        {
            return CloudLoginManager.SignInWithGameService(() =>
            {
                MappingData();
                callback?.Invoke();
            }, () => screens.Waiting(false));
        }
        catch
        {
            screens.Waiting(false);
            throw;
        }
    }

    /// <summary>Copies the signed-in user into the account module (the name only while none is shown), then starts the cloud pull.</summary>
    public static void MappingData()
    {
        if (CloudLoginManager.cloudUser is { } user)
        {
            var account = PlayerDataManager.Account;
            account.SetAccountId(user.UserId);
            if (string.IsNullOrEmpty(account.AccountName)) account.SetAccountName(user.DisplayName);
            account.SetAccountEmail(user.Email);
        }
        PlayerDataSyncManager.GetPlayerData(false).Forget();
    }

    /// <summary>Signs out and restarts; with <paramref name="pushData"/> the save is first uploaded as a logout upload.</summary>
    public static void Logout(bool pushData = false)
    {
        var screens = Screens;
        if (!GameSystems.IsInternetConnection())
        {
            screens.Toast(InternetRequiredKey);
            return;
        }
        if (!pushData)
        {
            CloudLoginManager.OnGameServiceLogout();
            RestartLater().Forget();
            return;
        }
        screens.Waiting(true);
        string accountId = PlayerDataManager.Account.AccountId ?? "";
        PlayerDataSyncManager.PushPlayerData(true,
            failedAction: () =>
            {
                CloudLoginManager.OnGameServiceLogout();
                screens.Waiting(false);
            },
            successAction: () =>
            {
                CloudLoginManager.OnGameServiceLogout();
                screens.Restart();
            },
            showMessage: true, runInBackground: false, accountIdCustom: accountId, isLogout: true).Forget();
    }

    private static async Task RestartLater()
    {
        var screens = Screens;
        screens.Waiting(true);
        await GameTask.Delay(PlayerDataSyncManager.RestartDelayMilliseconds, DelayType.Realtime);
        screens.Restart();
    }

    /// <summary>Reads the row once per run (or makes it), then writes the progress figures over the cached row.</summary>
    public static async Task GetAndUpdateProfileData()
    {
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client) return;
        if (ProfileData != null)
        {
            await UpdateProfileData();
            return;
        }
        var account = PlayerDataManager.Account;
        ProfileData = await ReadRow(client) ?? NewRow(account.dataBase.IsLocked);
        await UpdateProfileData();
    }

    /// <summary>Reads the row again (making it when missing) with the signed-in user's name; false when the online gate refuses.</summary>
    public static async Task<bool> CreateOrUpdateData()
    {
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client) return false;
        var row = await ReadRow(client);
        if (row != null) row.Name = CloudLoginManager.cloudUser?.DisplayName ?? row.Name;
        ProfileData = row ?? NewRow(false);
        await UpdateProfileData();
        return true;
    }

    /// <summary>Takes the row's block flag into the account module, then writes the figures unless the account is blocked.</summary>
    public static async Task UpdateProfileData()
    {
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client) return;
        if (ProfileData is not { } row) return;
        var account = PlayerDataManager.Account;
        if (row.IsBlock != account.dataBase.IsLocked)
        {
            account.dataBase.IsLocked = row.IsBlock;
            account.Save();
            PlayerDataSyncManager.PushPlayerData(true, null, null, false, true).Forget();
        }
        if (IsBlocked) return;
        FillFigures(row);
        await client.UpsertAsync(row);
    }

    /// <summary>The player's progress figures, as the row holds them.</summary>
    internal static void FillFigures(ProfileModel row)
    {
        var resource = PlayerDataManager.PlayerResource;
        var owned = resource.GetAllHeroOwned();
        long heroLevels = 0;
        foreach (int heroId in owned) heroLevels += HeroesManager.GetHeroLevel(heroId, true);
        long equipment = 0;
        foreach (int level in resource.dataBase.EquipmentLevel?.Values ?? Enumerable.Empty<int>()) equipment += level;
        var statis = PlayerDataManager.Statis.dataBase;
        row.TotalHeroLevel = Clamp(heroLevels);
        row.EquipmentLevel = Clamp(equipment);
        row.TalentLevel = TalentManager.GetFeatureLevel();
        row.HeroUnlocked = owned.Count;
        row.TotalRuns = Clamp(statis.BattlePlayTimes);
        row.TotalWins = Clamp(statis.BattleWinTimes);
        row.Gold = PlayerResource.GetMoneyQuantity(MoneyTypes.Coin);
        row.Gem = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
        row.Email = PlayerDataManager.Account.Email;
        row.UpdatedTime = TimeManager.GetNow();
    }

    internal static int Clamp(long value) => (int)Math.Clamp(value, 0, int.MaxValue);

    private static async Task<ProfileModel?> ReadRow(BackendClient client)
    {
        var rows = await client.SelectAsync<ProfileModel>(BackendFilter.Eq("account_id", PlayerDataManager.Account.AccountId ?? ""));
        return rows.Count > 0 ? rows[0] : null;
    }

    private static ProfileModel NewRow(bool isBlock) => new()
    {
        AccountId = PlayerDataManager.Account.AccountId,
        Name = CloudLoginManager.cloudUser?.DisplayName ?? "",
        Email = PlayerDataManager.Account.Email,
        CreatedTime = TimeManager.GetNow(),
        IsBlock = isBlock,
    };
}
