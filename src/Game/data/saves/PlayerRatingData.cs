namespace Game.Data.Saves;

/// <summary>Payload of the rating module: whether the player rated the game and how the rating prompt's loop stands.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerRatingData : DataBase
{
    /// <summary>How many times the rating loop has counted.</summary>
    public int CountLoop;

    public bool IsRating;

    /// <summary>The rating loop has been triggered.</summary>
    public bool IsTriggerLoop;
}
