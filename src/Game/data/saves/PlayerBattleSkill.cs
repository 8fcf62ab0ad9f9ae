using Newtonsoft.Json;

namespace Game.Data.Saves;

/// <summary>One active skill of a run snapshot: skill id, level, and whether its evolution is active and replaces it.</summary>
/// <remarks>Stored as the four-value tuple it stands for ("Item1" to "Item4"); converts to and from that tuple.</remarks>
public struct PlayerBattleSkill
{
    [JsonProperty("Item1")] public int SkillId;
    [JsonProperty("Item2")] public int Level;
    [JsonProperty("Item3")] public bool IsEvolutionActive;
    [JsonProperty("Item4")] public bool IsEvolutionReplace;

    public PlayerBattleSkill(int skillId, int level, bool isEvolutionActive, bool isEvolutionReplace)
    {
        SkillId = skillId;
        Level = level;
        IsEvolutionActive = isEvolutionActive;
        IsEvolutionReplace = isEvolutionReplace;
    }

    public readonly void Deconstruct(out int skillId, out int level, out bool isEvolutionActive, out bool isEvolutionReplace)
    {
        skillId = SkillId;
        level = Level;
        isEvolutionActive = IsEvolutionActive;
        isEvolutionReplace = IsEvolutionReplace;
    }

    public static implicit operator PlayerBattleSkill((int SkillId, int Level, bool IsEvolutionActive, bool IsEvolutionReplace) tuple) =>
        new(tuple.SkillId, tuple.Level, tuple.IsEvolutionActive, tuple.IsEvolutionReplace);

    public static implicit operator (int SkillId, int Level, bool IsEvolutionActive, bool IsEvolutionReplace)(PlayerBattleSkill skill) =>
        (skill.SkillId, skill.Level, skill.IsEvolutionActive, skill.IsEvolutionReplace);
}
