namespace Game.Data.Config.Passives;

/// <summary>The levels of one passive.</summary>
public struct PassiveModel
{
    public int id;
    public PassiveLevelModel[]? levels;
}
