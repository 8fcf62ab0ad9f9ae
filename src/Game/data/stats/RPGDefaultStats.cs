namespace Game.Data.Stats;

/// <summary>A collection with no configured stats of its own.</summary>
public class RPGDefaultStats : RPGStatCollection
{
    protected override void ConfigureStats()
    {
    }
}
