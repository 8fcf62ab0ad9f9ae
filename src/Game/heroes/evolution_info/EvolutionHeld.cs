using Game.Battle;

namespace Game.Heroes.EvolutionInfo;

/// <summary>What the fighting hero holds: its skills, passives and evolved skills, by id.</summary>
public sealed class EvolutionHeld
{
    public HashSet<int> Skills { get; } = new();
    public HashSet<int> Passives { get; } = new();
    public HashSet<int> Evolutions { get; } = new();

    /// <summary>The battle hero's holdings while a battle plays; null outside a battle.</summary>
    public static EvolutionHeld? FromBattle()
    {
        if (!BattleManager.IsPlaying || BattleManager.PlayerController is not { } hero || hero.Skills is not { } skills) return null;
        var held = new EvolutionHeld();
        held.Skills.UnionWith(skills.SkillsController.Keys);
        held.Passives.UnionWith(skills.PassivesController.Keys);
        held.Evolutions.UnionWith(skills.SkillEvolController.Keys);
        return held;
    }
}
