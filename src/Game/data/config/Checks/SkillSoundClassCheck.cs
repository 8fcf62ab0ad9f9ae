using Engine.Objects;

namespace Game.Data.Config.Checks;

/// <summary>The skills whose pieces play a cue of their own carry their own sound class, "Skill" + id + "SoundController", or none.</summary>
/// <remarks>Such a piece looks its cue up on its skill's sound component; a sound component of another class would give
/// it nothing to play, or the wrong list. The rule reads the registered skill templates.</remarks>
public sealed class SkillSoundClassCheck : IDataCheck
{
    public const string SoundSuffix = "SoundController";

    /// <summary>The skills whose pieces play their own cue (the thunder mark's strikes).</summary>
    public static readonly int[] OwnSoundSkills = { 38 };

    private readonly TemplateRegistry templates;

    public SkillSoundClassCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        foreach (int id in OwnSoundSkills)
        {
            string path = BattleTemplateNames.Skill(id);
            if (!templates.Contains(path) || templates.Load(path) is not { } skill) continue;
            string own = "Skill" + id + SoundSuffix;
            foreach (var component in skill.GetComponents<Component>())
            {
                string name = component.GetType().Name;
                if (name.Contains("Sound", StringComparison.Ordinal) && name != own)
                    report.Problem($"The template \"{path}\" carries the sound class {name}; skill {id} takes {own} or none.");
            }
        }
    }
}
