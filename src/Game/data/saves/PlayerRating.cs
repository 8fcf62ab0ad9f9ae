namespace Game.Data.Saves;

/// <summary>The rating module: unlike most modules, every setter saves at once.</summary>
/// <remarks>Its <see cref="PlayerRatingData.IsRating"/> is its own; the settings module keeps the flag the rating popup reads.</remarks>
public sealed class PlayerRating : DataPlayerBaseGeneric<PlayerRatingData>
{
    public PlayerRating()
        : base(SaveKeys.PlayerRating)
    {
    }

    public bool IsRating => dataBase.IsRating;

    public bool IsTriggerLoop => dataBase.IsTriggerLoop;

    public void SetRating()
    {
        dataBase.IsRating = true;
        Save();
    }

    public int GetCountLoop() => dataBase.CountLoop;

    public void SetCountLoop()
    {
        dataBase.CountLoop++;
        Save();
    }

    public void ResetCountLoop()
    {
        dataBase.CountLoop = 0;
        Save();
    }

    public void ActiveTriggerLoop()
    {
        dataBase.IsTriggerLoop = true;
        Save();
    }
}
