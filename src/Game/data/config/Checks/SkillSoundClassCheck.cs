using Engine.Objects;

namespace Game.Data.Config.Checks;

/// <summary>A skill whose shots play a cue of its own when they burst carries its own sound class ("Skill" + id + "SoundController") or none.</summary>
/// <remarks>Another skill's sound class has no such cue, so the burst would be silent without anyone noticing.</remarks>
public sealed class SkillSoundClassCheck : IDataCheck
{
    public const string SoundClassSuffix = "SoundController";

    /// <summary>The skills whose bursts play their own ground cue.</summary>
    public static readonly IReadOnlyList<int> OwnSoundSkills = [122];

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
                if (name.EndsWith(SoundClassSuffix, StringComparison.Ordinal) && name != own)
                    report.Problem($"The template {path} carries the sound class {name}; skill {id} needs {own} or none, or its bursts play no cue.");
            }
        }
    }
}
