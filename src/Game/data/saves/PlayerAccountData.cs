namespace Game.Data.Saves;

/// <summary>Payload of the account module: who is signed in, the display name, purchase counters, claimed codes and mails.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerAccountData : DataBase
{
    public string? AccountName { get; set; }

    /// <summary>The name others see; falls back to <see cref="AccountName"/>.</summary>
    public string? AccountNameView { get; set; }

    /// <summary>User id of the signed-in account; the key of the player's online rows and cloud save.</summary>
    public string? AccountId { get; set; }

    public string? Email { get; set; }

    public int AccountLevel { get; set; }

    public int AccountExp { get; set; }

    /// <summary>How often the display name was changed.</summary>
    public int RenameTimes { get; set; }

    public bool IsRated { get; set; }

    public bool IsShowRating { get; set; }

    /// <summary>Completed store purchases.</summary>
    public int IAPCount { get; set; }

    /// <summary>Rewarded ads watched.</summary>
    public int IAACount { get; set; }

    public double IAARevenue { get; set; }

    /// <summary>Sum of the store's local prices of completed purchases.</summary>
    public decimal IAPRevenue { get; set; }

    public List<int> LevelRewardClaimed { get; set; } = new();

    /// <summary>Blocked by staff, mirrored from the online profile; online features refuse while set.</summary>
    public bool IsLocked { get; set; }

    public List<string> GiftCodeClaimed { get; set; } = new();

    /// <summary>Ids of the global mails already taken.</summary>
    public List<string> GlobalMailTaked { get; set; } = new();

    /// <summary>Set once the sign-in flow has linked this save to the signed-in account.</summary>
    public bool MappingDataToPlayGame { get; set; }
}
