using Engine.Objects;
using Game.Data.Config.Characters.Heroes;

namespace Game.Data.Config.Checks;

/// <summary>A hero whose level progress grants a passive that shows on its default skill has a default skill with that look: a rage look for 220, a shield look for 272.</summary>
/// <remarks>Without it passive 220's bonus casts would look like any other and passive 272 would borrow the plain guard shield.</remarks>
public sealed class LevelProgressPairingCheck : IDataCheck
{
    public const int RagePassive = 220, ShieldPassive = 272;

    private readonly TemplateRegistry templates;

    public LevelProgressPairingCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroLevelProgessCollection>() is not { } progress || DataManager.Get<HeroesCollection>() is not { } heroes) return;
        foreach (var hero in progress.dataGroups)
            foreach (var row in hero.levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>())
            {
                if (row.progressType != Core.Util.EnumBase.BonusMechanicTypes.Passive || row.progressId is not (RagePassive or ShieldPassive)) continue;
                int defaultSkill = heroes.GetById(hero.heroId).defaultSkills is { Length: > 0 } skills ? skills[0] : 0;
                var look = templates.Contains(BattleTemplateNames.Skill(defaultSkill))
                    ? templates.Load(BattleTemplateNames.Skill(defaultSkill))?.GetComponent<IPassiveLookTemplate>()
                    : null;
                bool fits = row.progressId == RagePassive ? look?.HasRageLook == true : look?.HasShieldLook == true;
                if (!fits)
                    report.Problem("HeroLevelProgess", $"hero {hero.heroId}", "progress_id",
                        $"grants passive {row.progressId}, but the default skill {defaultSkill} has no {(row.progressId == RagePassive ? "rage" : "shield")} look.");
            }
    }
}
