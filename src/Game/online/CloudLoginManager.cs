using Engine.Logging;

namespace Game.Online;

/// <summary>The cloud sign-in. This build never signs in, so signing out has nothing to undo.</summary>
public static class CloudLoginManager
{
    /// <summary>Signs out of the cloud sign-in (a no-op here), then runs <paramref name="successAction"/>.</summary>
    public static void OnGoogleLogout(Action? successAction = null)
    {
        Debug.Log("CloudLoginManager.OnGoogleLogout: not signed in; nothing to sign out of.");
        successAction?.Invoke();
    }
}
