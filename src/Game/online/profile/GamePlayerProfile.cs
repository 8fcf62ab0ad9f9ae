using Engine.Tasks;
using Game.Core.UI.Screens.Seams;

namespace Game.Online;

/// <summary>The feature-open buttons' view of the player: the real sign-in state, the cached account row's block flag and the sign-in flow.</summary>
public sealed class GamePlayerProfile : IPlayerProfile
{
    public bool IsLogon => ProfileManager.IsLogon;

    public bool IsProfileBlocked => ProfileManager.ProfileData?.IsBlock == true;

    public void Login(Action? callback = null, bool forceLogin = false) => ProfileManager.Login(callback, forceLogin).Forget();
}
