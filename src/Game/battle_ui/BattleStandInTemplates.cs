/*
 * Passes the registry on to BattleLevelUpTemplate, which does the actual registering.
 */
using Engine.Objects;
using Game.BattleUI.LevelUp;

namespace Game.BattleUI;

/// <summary>Registers the level-up screen.</summary>
public static class BattleStandInTemplates
{
    public static void Register(TemplateRegistry templates) => BattleLevelUpTemplate.Register(templates);
}
