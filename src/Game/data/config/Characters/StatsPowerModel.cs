namespace Game.Data.Config.Characters;

/// <summary>A stat curve of heroes, enemies or skills: level bands of stats built from formulas.</summary>
public struct StatsPowerModel
{
    public int id;
    public string? name;
    public StatsPowerModelLevel[]? powerModelLevel;
}
