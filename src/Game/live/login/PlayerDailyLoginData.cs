using Game.Data.Saves;

namespace Game.Live.Login;

/// <summary>Payload of the daily login module: the streak, the last claim and today's claims.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing. Times are Unix seconds of the game clock.</remarks>
public sealed class PlayerDailyLoginData : DataBase
{
    /// <summary>Claimed days in the streak.</summary>
    public int CurrentMileStone;

    /// <summary>The last claim or reset.</summary>
    public long LastTimeChecked;

    /// <summary>Today's free claim is still open.</summary>
    public bool IsFree = true;

    /// <summary>Claims bought with gems today.</summary>
    public int BuyGemInDay;

    /// <summary>Free streak restores left; never refilled.</summary>
    public int FreeRestoreMiss = 1;
}
