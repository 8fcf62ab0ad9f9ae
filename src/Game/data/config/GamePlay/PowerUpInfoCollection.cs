namespace Game.Data.Config.GamePlay;

/// <summary>Texts and values of the power-ups.</summary>
public sealed class PowerUpInfoCollection : ConfigTable<PowerUpInfoModel>
{
    private readonly RowIndex<PowerUpInfoModel, int> byId = new(static row => row.id);

    /// <summary>The first row with that <c>id</c>, or the all-zero row.</summary>
    public PowerUpInfoModel GetById(int id) => byId.Find(dataGroups, id);
}
