using Engine.Objects;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The skills a hero's level progress grants pair with what they ride on: 225 only beside a default skill (and its
/// evolution) of the kind that publishes its struck enemy; 230 only beside its focus skill (<c>custom_values_2</c>),
/// granted to the same hero, whose projectile lingers after it explodes; and no hero granted one skill twice.
/// </summary>
/// <remarks>A broken pairing would stay silent in battle with one error; a repeated grant would bind one skill twice.</remarks>
public sealed class CompanionPairingCheck : IDataCheck
{
    public const int SplitVolley = 225, ChainLightning = 230;

    private readonly TemplateRegistry templates;

    public CompanionPairingCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroLevelProgessCollection>() is not { } progress || DataManager.Get<HeroesCollection>() is not { } heroes) return;
        var info = DataManager.Get<SkillInfoCollection>();
        foreach (var hero in progress.dataGroups)
        {
            var granted = new List<int>();
            foreach (var row in hero.levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>())
            {
                if (row.progressType != BonusMechanicTypes.Skill) continue;
                if (granted.Contains(row.progressId))
                    report.Problem("HeroLevelProgess", $"hero {hero.heroId}", "progress_id", $"grants skill {row.progressId} twice.");
                granted.Add(row.progressId);
            }
            if (granted.Contains(SplitVolley)) CheckSplitVolley(report, hero.heroId, heroes, info);
            if (granted.Contains(ChainLightning)) CheckChainLightning(report, hero.heroId, granted);
        }
    }

    private void CheckSplitVolley(DataCheckReport report, int heroId, HeroesCollection heroes, SkillInfoCollection? info)
    {
        int main = heroes.GetById(heroId).defaultSkills is { Length: > 0 } skills ? skills[0] : 0;
        int evolution = info?.GetById(main) is { } row && row.id == main ? row.skillEvolId : 0;
        foreach (int id in evolution == 0 ? new[] { main } : new[] { main, evolution })
            if (!Is<IStruckEnemyTemplate>(id))
                report.Problem("HeroLevelProgess", $"hero {heroId}", "progress_id",
                    $"grants skill {SplitVolley}, but skill {id} (the default skill or its evolution) is not of skill 37's kind.");
    }

    private void CheckChainLightning(DataCheckReport report, int heroId, List<int> granted)
    {
        var levels = DataManager.GetSkillById(ChainLightning).levels ?? Array.Empty<SkillDetailModel>();
        var focuses = new List<int>();
        foreach (var level in levels)
            foreach (var detail in level.levelDetails ?? Array.Empty<SkillLevelDetailModel>())
                if (detail.types == MechanicTypes.custom_values_2 && detail.values is { Length: > 0 } v && !focuses.Contains((int)v[0])) focuses.Add((int)v[0]);
        foreach (int focus in focuses)
            if (!granted.Contains(focus) || !Is<ILingeringBlastTemplate>(focus))
                report.Problem("HeroLevelProgess", $"hero {heroId}", "progress_id",
                    $"grants skill {ChainLightning}, whose focus skill {focus} is not granted to the hero or does not linger after it explodes.");
    }

    private bool Is<T>(int skillId) where T : class =>
        templates.Contains(BattleTemplateNames.Skill(skillId)) && templates.Load(BattleTemplateNames.Skill(skillId))?.GetComponent<T>() != null;
}
