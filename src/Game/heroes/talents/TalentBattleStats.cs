using Game.Data.Stats;

namespace Game.Heroes.Talents;

/// <summary>The owned stat talents as battle modifiers.</summary>
public sealed class TalentBattleStats : ITalentStats
{
    public RPGStatCollection? GetBattleStats() => TalentManager.BuildBattleStats();
}
