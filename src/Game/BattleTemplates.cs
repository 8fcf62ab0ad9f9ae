using Engine.Objects;

namespace Game;

/// <summary>The one visible list of battle templates built in code: maps, the screen edge and effects.</summary>
/// <remarks>Hero ("Prefabs/Characters/Heroes/char_" + id) and skill ("Prefabs/Skills/Skill" + id) templates join this list; the data check finds them here.</remarks>
public static class BattleTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        Battle.Map.MapTemplates.Register(templates);
        Battle.Map.ScreenLineTemplate.Register(templates);
        Battle.Fx.BattleFxTemplates.Register(templates);
    }
}
