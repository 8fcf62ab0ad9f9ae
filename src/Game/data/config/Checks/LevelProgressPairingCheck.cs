using Engine.Objects;
using Game.Data.Config.Characters.Heroes;

namespace Game.Data.Config.Checks;

/// <summary>
/// A hero whose level progress grants a passive that shows on its default skill has a default skill with that look: a rage
/// look for 220, a shield look for 272; and one granting 269 has a default skill that fires shells it can set off again.
/// </summary>
/// <remarks>Without it passive 220's bonus casts would look like any other, passive 272 would borrow the plain guard shield
/// and passive 269 would never strike a second time.</remarks>
public sealed class LevelProgressPairingCheck : IDataCheck
{
    public const int RagePassive = 220, ShieldPassive = 272, ShellPassive = 269;

    private readonly TemplateRegistry templates;

    public LevelProgressPairingCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroLevelProgessCollection>() is not { } progress || DataManager.Get<HeroesCollection>() is not { } heroes) return;
        foreach (var hero in progress.dataGroups)
            foreach (var row in hero.levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>())
            {
                if (row.progressType != Core.Util.EnumBase.BonusMechanicTypes.Passive || row.progressId is not (RagePassive or ShieldPassive or ShellPassive)) continue;
                int defaultSkill = heroes.GetById(hero.heroId).defaultSkills is { Length: > 0 } skills ? skills[0] : 0;
                var template = templates.Contains(BattleTemplateNames.Skill(defaultSkill)) ? templates.Load(BattleTemplateNames.Skill(defaultSkill)) : null;
                if (row.progressId == ShellPassive)
                {
                    if (template?.GetComponent<ISkillShotTemplate>()?.ShotTemplate?.GetComponent<IReStrikingShot>() == null)
                        report.Problem("HeroLevelProgess", $"hero {hero.heroId}", "progress_id",
                            $"grants passive {ShellPassive}, but the default skill {defaultSkill} fires no shells it could set off again.");
                    continue;
                }
                var look = template?.GetComponent<IPassiveLookTemplate>();
                bool fits = row.progressId == RagePassive ? look?.HasRageLook == true : look?.HasShieldLook == true;
                if (!fits)
                    report.Problem("HeroLevelProgess", $"hero {hero.heroId}", "progress_id",
                        $"grants passive {row.progressId}, but the default skill {defaultSkill} has no {(row.progressId == RagePassive ? "rage" : "shield")} look.");
            }
    }
}
