using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.GamePlay;

/// <summary>The boss arena size in one battle mode.</summary>
public struct MapBossGameMode
{
    public BattleModes battleMode;
    public float sizeX;
    public float sizeY;
}
