using Engine.Objects;
using Game.Data.Config.Characters.Heroes;

namespace Game.Data.Config.Checks;

/// <summary>A hero whose ultimate is skill 224 is a hero with a shadow (its template carries one): the ultimate's window shows it.</summary>
/// <remarks>On any other hero the window runs without its look and logs an error in battle.</remarks>
public sealed class UltimateOwnerPairingCheck : IDataCheck
{
    public const int ShadowTwinSkill = 224;

    private readonly TemplateRegistry templates;

    public UltimateOwnerPairingCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is not { } heroes) return;
        foreach (var hero in heroes.dataGroups)
        {
            if (hero.ultimateSkill != ShadowTwinSkill) continue;
            string path = BattleTemplateNames.Hero(hero.id);
            bool shadowed = templates.Contains(path) && templates.Load(path)?.GetComponent<IShadowedHeroTemplate>() is { HasShadow: true };
            if (!shadowed)
                report.Problem("Heroes", $"hero {hero.id}", "ultimate_skill", $"is skill {ShadowTwinSkill}, but the hero's template {path} has no shadow to show.");
        }
    }
}
