namespace Game.Core.UI.Screens.Seams;

/// <summary>The player's sign-in and online profile, as the feature-open buttons ask it.</summary>
public interface IPlayerProfile
{
    /// <summary>True when a signed-in cloud user exists.</summary>
    bool IsLogon { get; }

    /// <summary>True when the online profile has been loaded and marks the player as blocked.</summary>
    bool IsProfileBlocked { get; }

    /// <summary>Starts the sign-in; does nothing when already signed in unless <paramref name="forceLogin"/> is set.</summary>
    /// <remarks>Callers here never wait for it; <paramref name="callback"/> runs after a successful sign-in.</remarks>
    void Login(Action? callback = null, bool forceLogin = false);
}
