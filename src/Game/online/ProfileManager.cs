using Engine.Logging;
using Game.Core.UI;
using Game.Data.Saves;

namespace Game.Online;

/// <summary>The player's sign-in state and the least form of the sign-in flow: sign in, then take the account's id, name and e-mail.</summary>
public static class ProfileManager
{
    public const string InternetRequiredKey = "internet_required";

    /// <summary>The cloud suite is ready and a user is signed in.</summary>
    public static bool IsLogon => TrackingService.IsInitCloud && CloudLoginManager.cloudUser != null;

    /// <summary>Writes the "account" row after a first upload; no profile row yet.</summary>
    public static Task CreateOrUpdateData() => StandIn.Completed("ProfileManager.CreateOrUpdateData: no profile row yet.");

    public static Task GetAndUpdateProfileData() => StandIn.Completed("ProfileManager.GetAndUpdateProfileData: no profile row yet.");

    /// <summary>Signs in; on success the account takes the user's id, name and e-mail and <paramref name="callback"/> runs.</summary>
    public static Task Login(Action? callback = null, bool forceLogin = false)
    {
        if (!TrackingService.IsInitCloud || !GameSystems.IsInternetConnection())
        {
            Debug.Log("ProfileManager.Login: the online services are not reachable.");
            GameSystems.ShowSimpleMessage(InternetRequiredKey);
            return Task.CompletedTask;
        }
        return CloudLoginManager.SignInWithGameService(() =>
        {
            if (CloudLoginManager.cloudUser is { } user)
            {
                var account = PlayerDataManager.Account;
                account.SetAccountId(user.UserId);
                if (!string.IsNullOrEmpty(user.DisplayName)) account.SetAccountName(user.DisplayName);
                account.SetAccountEmail(user.Email);
                account.Save();
            }
            callback?.Invoke();
        }, () => Debug.Log("ProfileManager.Login: not signed in."));
    }

    public static void Logout(bool pushData = false) => CloudLoginManager.OnGameServiceLogout();
}
