namespace Game.Online;

/// <summary>The mailbox; without the backend there is no mail to fetch.</summary>
public static class MailBoxManager
{
    public static Task GetMails(bool isRefresh) => StandIn.Completed("MailBoxManager.GetMails: no backend; no mail.");
}
