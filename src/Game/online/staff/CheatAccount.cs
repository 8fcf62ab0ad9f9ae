using Engine.Logging;
using Engine.Storage;
using Engine.Tasks;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>The developer panel's wipes of the local and the cloud save, and its notification, screen and account tools.</summary>
/// <remarks>Every action does nothing while the developer switch is off.</remarks>
public static class CheatAccount
{
    public const string NotSignedInText = "You not login";
    public const string ConfirmDeleteText = "Confirm to delete account data?";
    public const string DeleteFailedText = "Delete failed";
    public const string DeletedText = "Delete success, game restarting...";
    public const string NotificationQuestion = "Are you sure? Game exit now and push test noti after 5 seconds!";
    public const string NotificationTitle = "Quit game";
    public const string OpenAllQuestion = "Confirm open all features?";

    /// <summary>Deletes the local save, reloads every module's defaults and restarts a second later.</summary>
    public static void ClearData()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        DataPlayer.ClearAllData();
        DataPlayer.ReloadAllData();
        UIManager.EnableTouch(false);
        RestartAfter(1000, DelayType.Realtime).Forget();
    }

    private static async Task RestartAfter(int milliseconds, DelayType type)
    {
        await GameTask.Delay(milliseconds, type);
        GameSystems.RestartApplication();
    }

    /// <summary>Asks, then deletes the signed-in account's own cloud save; a success wipes this device and signs out.</summary>
    public static void DeleteAccountData()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        if (!ProfileManager.IsLogon)
        {
            GameSystems.ShowSimpleMessage(NotSignedInText);
            return;
        }
        GameSystems.ShowMessage(ConfirmDeleteText, null, () => DeleteAccountDataConfirmed().Forget(), null, MoneyTypes.None, -1, false, true);
    }

    /// <summary>The deletion after the question: only the own "PlayersData/&lt;id&gt;" is asked for, and the server refuses any other.</summary>
    public static Task DeleteAccountDataConfirmed()
    {
        if (!CheatGate.IsDeveloperBuild || PlayerDataManager.Account.AccountId is not { Length: > 0 } accountId) return Task.CompletedTask;
        UIManager.EnableTouch(false);
        return CloudStorageManager.DeleteData(accountId, failedAction: () =>
        {
            GameSystems.ShowSimpleMessage(DeleteFailedText);
            UIManager.EnableTouch(true);
        }, successAction: () =>
        {
            GameSystems.ShowSimpleMessage(DeletedText);
            DataPlayer.ClearAllData();
            DataPlayer.ReloadAllData();
            PlayerPrefs.DeleteAll();
            PlayerPrefs.Save();
            ProfileManager.Logout(false);
        });
    }

    /// <summary>Asks, then quits a second later for the notification test.</summary>
    public static void TestMobileNotification()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        GameSystems.ShowMessage(NotificationQuestion, NotificationTitle, () =>
        {
            UIManager.EnableTouch(false);
            MobileNotificationManager.PushTestNotif();
            QuitAfterASecond().Forget();
        });
    }

    private static async Task QuitAfterASecond()
    {
        await GameTask.Delay(1000, DelayType.DeltaTime);
        Engine.Timing.Application.Quit();
    }

    /// <summary>Asks, then opens every screen in the modal group, logging each.</summary>
    public static void OpenAllFeature()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        GameSystems.ShowMessage(OpenAllQuestion, null, () =>
        {
            foreach (var feature in Enum.GetValues<Features>().OrderBy(f => (int)f))
            {
                Debug.LogWarning(feature.ToString());
                UIManager.Instance.Show(feature, UIManager.UIGroupName.Modal_Container).Forget();
            }
        });
    }

    /// <summary>Opens the account-data screen for a signed-in member of staff; nothing for anyone else.</summary>
    public static void AdminGetData()
    {
        if (!CheatGate.IsDeveloperBuild || !ProfileManager.IsLogon || !AdminManager.IsAd) return;
        UIManager.Instance.Show(Features.AdminGetData, UIManager.UIGroupName.Modal_Container).Forget();
    }
}
