namespace Game.Online.Staff;

/// <summary>The developer panel's battle tab: the battle's cheat switches, two battle numbers, skills and spawns.</summary>
internal static class GameCheatBattleTab
{
    public static void Load(GameCheatController panel)
    {
    }

    public static void Save(GameCheatController panel)
    {
    }
}
