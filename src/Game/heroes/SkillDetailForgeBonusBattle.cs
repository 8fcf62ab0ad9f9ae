using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>The player's skill-forge bonuses for one skill in battle: stats for the base and the evolution, and granted ids.</summary>
public sealed class SkillDetailForgeBonusBattle
{
    public RPGStatCollection? BaseStat;
    public RPGStatCollection? EvoStat;
    public RPGStatCollection? BaseEvoStat;
    public List<int> SkillsNormalBonus = new();
    public List<int> PassivesNormalBonus = new();
    public List<int> SkillsEvolBonus = new();
    public List<int> PassivesEvolBonus = new();
    public List<int> SkillsBothBonus = new();
    public List<int> PassivesBothBonus = new();
}
