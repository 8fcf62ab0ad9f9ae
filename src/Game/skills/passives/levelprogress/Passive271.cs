using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 271: raises the first <c>custom_values_2</c> value of the granted skill <c>custom_values_1</c>
/// by <c>custom_values_2</c>, once, at activation.
/// </summary>
/// <remarks>The skill's table is replaced by its own copy for the battle first, so the config stays as loaded and every
/// battle starts from the configured value. Granted skills come before granted passives, so the skill is there.</remarks>
public sealed class Passive271 : PassiveHeroLevelProgressController
{
    public override void Active()
    {
        base.Active();
        var skills = CharacterController?.Skills;
        int skillId = (int)FirstCustomValue();
        float raise = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_2) is { Length: > 0 } values ? values[0] : 0f;
        if (skills == null || !skills.SkillsBonus.TryGetValue(skillId, out var skill) || skill.SkillDataValues is not { } table) return;
        if (!table.TryGetValue(MechanicTypes.custom_values_2, out var row) || row.Length == 0) return;
        var copy = new Dictionary<MechanicTypes, float[]>(table) { [MechanicTypes.custom_values_2] = (float[])row.Clone() };
        copy[MechanicTypes.custom_values_2][0] += raise;
        skill.UpdateSkillData(copy);
    }
}
