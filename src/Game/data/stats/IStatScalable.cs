namespace Game.Data.Stats;

/// <summary>A stat that grows with a level: the level number is added to its base value.</summary>
public interface IStatScalable
{
    void ScaleStat(int level);
}
