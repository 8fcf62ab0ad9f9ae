namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a character template: the animation phases it lists per skill, and whether its body plays an animation through.</summary>
public interface ISkillPhaseTemplate
{
    /// <summary>Each listed skill id with its phases: the animation (an <c>Anims</c> value) and the action event the skill waits for.</summary>
    IEnumerable<(int SkillId, IReadOnlyList<(int Anim, int Action)> Phases)> SkillPhases { get; }

    /// <summary>Null when the body plays <paramref name="anim"/>, raises its action event <paramref name="action"/> and ends; else what is wrong.</summary>
    string? PhaseFault(int anim, int action);
}
