namespace Game.Online;

/// <summary>A "mailbox_global" row: one mail sent to everybody, with the columns of a mailbox row.</summary>
[BackendTable("mailbox_global")]
public sealed class MailBoxGlobalModel : MailBoxModel
{
}
