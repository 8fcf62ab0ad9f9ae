using System.Numerics;
using Engine.Transforms;

namespace Game.Online.Staff;

/// <summary>The battle screen's test-only pieces: the "Cheat" button, the cheat strip and the stat overlay.</summary>
public static class BattleCheatTemplate
{
    public static void Build(Transform hud)
    {
        CheatButtonTemplate.Build(hud, new Vector2(0, 1), new Vector2(120, -270));
    }
}
