using Engine.Objects;
using Game.Data.Config.Characters.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// A hero that carries a skill riding on another carries what it rides on: skill 26 beside skill 25, skill 42 only on a
/// default skill whose shot is a pulse shot. A hero's skills are its default skills and its level-progress skills.
/// </summary>
/// <remarks>Without the pairing the rider stays silent in battle (26 keeps only its own loop) and logs an error there.</remarks>
public sealed class FollowUpPairingCheck : IDataCheck
{
    public const int EchoSkill = 26, FurySkill = 25, PulseSparkSkill = 42;

    private readonly TemplateRegistry templates;

    public FollowUpPairingCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is not { } heroes) return;
        var progress = DataManager.Get<HeroLevelProgessCollection>();
        foreach (var hero in heroes.dataGroups)
        {
            var held = new HashSet<int>(hero.defaultSkills ?? Array.Empty<int>());
            if (progress != null)
                foreach (var row in progress.GetByHeroId(hero.id).levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>())
                    if (row.progressType == BonusMechanicTypes.Skill) held.Add(row.progressId);
            if (held.Contains(EchoSkill) && !held.Contains(FurySkill))
                report.Problem("Heroes", $"hero {hero.id}", "default_skills", $"hands out skill {EchoSkill} without skill {FurySkill}, which it rides on.");
            if (!held.Contains(PulseSparkSkill)) continue;
            int main = hero.defaultSkills is { Length: > 0 } skills ? skills[0] : 0;
            if (!ShootsPulseShots(main))
                report.Problem("Heroes", $"hero {hero.id}", "default_skills",
                    $"hands out skill {PulseSparkSkill}, but the default skill {main} does not shoot pulse shots it could tick.");
        }
    }

    private bool ShootsPulseShots(int skillId)
    {
        string path = BattleTemplateNames.Skill(skillId);
        if (!templates.Contains(path)) return false;
        var shot = templates.Load(path)?.GetComponent<ISkillShotTemplate>()?.ShotTemplate;
        return shot?.GetComponent<ITickingShot>() != null;
    }
}
