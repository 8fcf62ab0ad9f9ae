namespace Game.Data.Config.GamePlay;

/// <summary>The texts and values of a power-up.</summary>
public struct PowerUpInfoModel
{
    public int id;
    public string? name;
    public string? description;
    public float[]? values;
    public int[]? combinationId;
}
