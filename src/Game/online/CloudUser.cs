namespace Game.Online;

/// <summary>The signed-in cloud user: the account id used everywhere, the shown name and the e-mail.</summary>
public sealed record CloudUser(string UserId, string DisplayName, string Email);
