namespace Game.Data.Config.GamePlay;

/// <summary>Texts and values of the power-ups.</summary>
public sealed class PowerUpInfoCollection : ConfigTable<PowerUpInfoModel>
{
    /// <summary>The first row with that <c>id</c>, or the all-zero row.</summary>
    public PowerUpInfoModel GetById(int id)
    {
        foreach (var row in dataGroups)
            if (row.id == id) return row;
        return default;
    }
}
