using Game.Core.Services;

namespace Game.Battle;

/// <summary>How the battle reaches the dungeon mode.</summary>
public static class DungeonBattle
{
    public static IDungeonBattle Service
    {
        get => HostServices.Get<IDungeonBattle>(static () => new OfflineDungeonBattle());
        set => HostServices.Set(value);
    }
}
