namespace Game.Data.Config;

/// <summary>A stat of a "StatsPower" level band, whose value at a level comes from its formula.</summary>
/// <remarks>The formula uses a = <see cref="CharacterStats.value"/>, b = <see cref="bonusValue"/>, c = the level; empty means a.</remarks>
public class StatsPowerModelLevelStats : CharacterStats
{
    public float bonusValue;
    public string? formula;
    public bool isShowOnDetail;
}
