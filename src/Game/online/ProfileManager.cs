using Engine.Logging;
using Game.Core.UI;

namespace Game.Online;

/// <summary>The player's profile and sign-in. Signing in needs the online services this build does not have: the player stays signed out.</summary>
public static class ProfileManager
{
    public const string InternetRequiredKey = "internet_required";

    public static bool IsLogon => false;

    public static Task GetAndUpdateProfileData() => StandIn.Completed("ProfileManager.GetAndUpdateProfileData: signed out; no profile row.");

    /// <summary>Changes nothing and tells the player the sign-in needs the internet; <paramref name="callback"/> does not run.</summary>
    public static Task Login(Action? callback = null, bool forceLogin = false)
    {
        Debug.Log("ProfileManager.Login: sign-in is not available in this build.");
        GameSystems.ShowSimpleMessage(InternetRequiredKey);
        return Task.CompletedTask;
    }

    public static void Logout(bool pushData = false)
    {
        Debug.Log("ProfileManager.Logout: signed out already; nothing changes.");
        GameSystems.ShowSimpleMessage(InternetRequiredKey);
    }
}
