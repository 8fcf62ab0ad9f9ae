namespace Game.Data.Config.GamePlay;

/// <summary>The boss arena sizes of one boss, by mode.</summary>
public struct MapBossModel
{
    public string? bossCode;
    public MapBossGameMode[]? modes;
}
