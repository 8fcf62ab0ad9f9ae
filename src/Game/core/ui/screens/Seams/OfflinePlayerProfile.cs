using Engine.Logging;

namespace Game.Core.UI.Screens.Seams;

/// <summary>The stand-in until sign-in exists: signed out, no profile loaded, and a sign-in that only says so in the log.</summary>
public sealed class OfflinePlayerProfile : IPlayerProfile
{
    public bool IsLogon => false;

    public bool IsProfileBlocked => false;

    public void Login(Action? callback = null, bool forceLogin = false) =>
        Debug.Log("Signing in is not available in this build.");
}
