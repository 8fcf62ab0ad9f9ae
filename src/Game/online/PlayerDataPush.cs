namespace Game.Online;

/// <summary>One request to push the cloud save, with how it was asked for.</summary>
public readonly record struct PlayerDataPush(bool IgnoreCooldown, bool ShowMessage, bool RunInBackground, string? AccountIdCustom, bool IsLogout);
