namespace Game.Online.Chat;

/// <summary>The chat save: the colours bought, in order of purchase, and the one applied to this player's messages.</summary>
public sealed class PlayerChatboxData
{
    public List<int> ColorOwned { get; set; } = new();

    /// <summary>0 = no colour.</summary>
    public int ColorIdSelected { get; set; }
}
