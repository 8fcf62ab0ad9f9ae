using Engine.Objects;

namespace Game.Data.Config.Checks;

/// <summary>A skill whose pieces play a cue of their own (bursts, strikes) carries its own sound class ("Skill" + id + "SoundController") or none.</summary>
/// <remarks>Such a piece looks its cue up on its skill's sound component; another skill's sound class has no such cue, so
/// the piece would be silent, or play the wrong list, without anyone noticing.</remarks>
public sealed class SkillSoundClassCheck : IDataCheck
{
    public const string SoundClassSuffix = "SoundController";

    /// <summary>The skills whose pieces play their own cue: the burst's ground cue, the thunder mark's strikes.</summary>
    public static readonly IReadOnlyList<int> OwnSoundSkills = [122, 38];

    private readonly TemplateRegistry templates;

    public SkillSoundClassCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        foreach (int id in OwnSoundSkills)
        {
            string path = BattleTemplateNames.Skill(id);
            if (!templates.Contains(path) || templates.Load(path) is not { } skill) continue;
            string own = "Skill" + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + SoundClassSuffix;
            foreach (var component in skill.GetComponents<Component>())
            {
                string name = component.GetType().Name;
                if (name.Contains("Sound", StringComparison.Ordinal) && name != own)
                    report.Problem($"The template \"{path}\" carries the sound class {name}; skill {id} needs {own} or none, or its pieces play no cue.");
            }
        }
    }
}
