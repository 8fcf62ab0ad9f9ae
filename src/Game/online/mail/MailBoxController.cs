using Game.Core.UI.Screens;

namespace Game.Online;

/// <summary>The mail screen: the account's mails newest first, a refresh button and the detail view of one mail.</summary>
public sealed class MailBoxController : FeatureBaseController
{
}
