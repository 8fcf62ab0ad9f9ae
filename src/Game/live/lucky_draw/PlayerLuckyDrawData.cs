using Game.Data.Saves;

namespace Game.Live.LuckyDraw;

/// <summary>Payload of the lucky draw module: the run the board belongs to, the prizes drawn in it and whether a hero came as a hero.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerLuckyDrawData : DataBase
{
    public string? EventId;

    /// <summary>Ids of the prizes drawn in this run, in drawing order; its length is the number of draws made.</summary>
    public List<int> RewardClaimed = new();

    public bool ClaimHeroInSeason;
}
