namespace Game.Online;

/// <summary>The mailbox of one running game: the fetched mails and the fetch's flags; nothing of it is saved.</summary>
public sealed class MailBoxState
{
    public MailBoxController? Controller;
    public bool IsPushData;

    /// <summary>Set while a fetch runs, and from the start of the game until the first fetch ended.</summary>
    public bool IsGettingMails = true;

    public List<MailBoxModel> Mails = new();
    public long LastTimeGetMail;
}
