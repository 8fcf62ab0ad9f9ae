using Game.Core.Services;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.FastPick;

/// <summary>The mode the fast hero pick is open for; it keeps the last one.</summary>
public static class FastSelectHeroManager
{
    public static BattleModes SelectMode
    {
        get => HostServices.State<FastSelectHeroState>().SelectMode;
        set => HostServices.State<FastSelectHeroState>().SelectMode = value;
    }

    /// <summary>The modes that pick their own hero here: adventure, dungeon and arena.</summary>
    public static bool PicksHero(BattleModes mode) => mode is BattleModes.Adventure or BattleModes.Dungeon or BattleModes.Arena;
}
