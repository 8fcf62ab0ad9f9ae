using Engine.Transforms;

namespace Game.Online.Staff;

/// <summary>Builds the battle tab of the developer panel.</summary>
internal static class GameCheatBattleTabTemplate
{
    public static void Build(Transform page, GameCheatController screen)
    {
    }
}
