namespace Game.Core.UI.Screens.Seams;

/// <summary>Opens the invitation to the players' chat server.</summary>
public interface IChatServerInvite
{
    void OpenDiscord();
}
