namespace Game.Online.Chat;

/// <summary>One message of the global room as the server stamped it; <see cref="Message"/> is plain, censored text.</summary>
/// <remarks>The colour is not part of the text: the reader applies <see cref="ColorId"/> from the colour table.</remarks>
public sealed class ChatBoxModel
{
    public string UserId { get; set; } = "";

    /// <summary>Server time of sending, Unix seconds.</summary>
    public long Time { get; set; }

    public string Name { get; set; } = "";

    public string Message { get; set; } = "";

    /// <summary>Filled in memory by a reader's translation; never sent.</summary>
    public string? MessageTranslation { get; set; }

    public int HeroId { get; set; }

    /// <summary>The colour row chosen by the sender; 0 for none.</summary>
    public int ColorId { get; set; }
}
