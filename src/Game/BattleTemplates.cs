using Engine.Objects;

namespace Game;

/// <summary>The one visible list of battle templates built in code: maps, the screen edge, effects, heroes, pets, skills, passive visuals, enemies, pick-ups and the sword spin's swords.</summary>
/// <remarks>The data check finds the hero ("Prefabs/Characters/Heroes/char_" + id) and skill ("Prefabs/Skills/Skill" + id) templates here.</remarks>
public static class BattleTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        Battle.Map.MapTemplates.Register(templates);
        Modes.Arena.ArenaMapTemplate.Register(templates);
        Battle.Map.ScreenLineTemplate.Register(templates);
        Battle.Fx.BattleFxTemplates.Register(templates);
        Battle.Feedback.DamageTextTemplates.Register(templates);
        Battle.Characters.HeroTemplates.Register(templates);
        Battle.Characters.PetTemplates.Register(templates);
        Battle.Characters.Summons.SummonTemplates.Register(templates);
        Skills.Framework.SkillTemplates.Register(templates);
        Skills.Passives.Battle.PassiveTemplates.Register(templates);
        Battle.Enemies.EnemyTemplates.Register(templates);
        Battle.Drops.PickUpTemplates.Register(templates);
        BattleUI.PowerUps.PowerUpTemplates.Register(templates);
        Battle.SwordSpin.SwordSpinTemplates.Register(templates);
    }
}
