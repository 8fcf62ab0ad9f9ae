using Engine.Objects;
using Game.Core.Util;
using Game.Data.Config.Characters.Heroes;

namespace Game.Data.Config.Checks;

/// <summary>
/// A hero's ultimate fits the hero: skill 224 goes to a hero with a shadow (its template carries one), which the window
/// shows; skill 220 to a hero whose main skill has a <c>rotate_speed</c> row at every level, which spins the clone's staffs.
/// </summary>
/// <remarks>Otherwise the window runs without its look and the ring stands still, each logging an error in battle.</remarks>
public sealed class UltimateOwnerPairingCheck : IDataCheck
{
    public const int ShadowTwinSkill = 224, DecoySkill = 220;

    private readonly TemplateRegistry templates;

    public UltimateOwnerPairingCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is not { } heroes) return;
        foreach (var hero in heroes.dataGroups)
        {
            if (hero.ultimateSkill == DecoySkill) CheckSpinningMainSkill(report, hero);
            if (hero.ultimateSkill != ShadowTwinSkill) continue;
            string path = BattleTemplateNames.Hero(hero.id);
            bool shadowed = templates.Contains(path) && templates.Load(path)?.GetComponent<IShadowedHeroTemplate>() is { HasShadow: true };
            if (!shadowed)
                report.Problem("Heroes", $"hero {hero.id}", "ultimate_skill", $"is skill {ShadowTwinSkill}, but the hero's template {path} has no shadow to show.");
        }
    }

    private static void CheckSpinningMainSkill(DataCheckReport report, HeroesModel hero)
    {
        int main = hero.defaultSkills is { Length: > 0 } skills ? skills[0] : 0;
        var levels = main > 0 ? DataManager.GetSkillById(main).levels : null;
        bool spins = levels is { Length: > 0 }
            && levels.All(l => l.levelDetails?.Any(d => d.types == EnumBase.MechanicTypes.rotate_speed && d.values is { Length: > 0 }) == true);
        if (!spins)
            report.Problem("Heroes", $"hero {hero.id}", "default_skills", $"gives ultimate {DecoySkill} the main skill {main}, which has no rotate_speed at every level to spin the clone's staffs.");
    }
}
