using Game.Data.Saves;

namespace Game.Live.BattlePass;

/// <summary>Payload of the battle pass module: the season's level and experience, the claimed levels per tier, the season end and the idle pool.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing. Times are Unix seconds of the game clock.</remarks>
public sealed class PlayerBattlePassData : DataBase
{
    public int Level;

    /// <summary>Experience inside the current level, not a running total.</summary>
    public int Exp;

    public Dictionary<BattlePassPackTypes, Dictionary<int, bool>>? BattlePassRewardClaim;
    public long BattlePassEndTime;

    /// <summary>Kept in the stored record; nothing reads or writes it.</summary>
    public long LastTimeClaimDungeonTicket;

    public int IdlePoint;
}
